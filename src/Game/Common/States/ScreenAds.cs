namespace States;

/// <summary>Where the screens find their ads; the economy registers them, and without it no screen shows any.</summary>
public static class ScreenAds
{
    public static IScreenAds? current { get; set; }
}
