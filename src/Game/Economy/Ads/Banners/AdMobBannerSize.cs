namespace Gameplay;

/// <summary>The smart banner's height: 50 density-independent units on a screen up to 720 units high, 90 above.</summary>
public class AdMobBannerSize : BannerSize
{
    public override bool IsBannerShown() => false;

    public override float GetBannerSize() => SmartBannerHeight(Screen.Height, Screen.Dpi);

    public bool HasToAssumeDeviceIsTablet() => IsTablet(Screen.Width, Screen.Height, Screen.Dpi);

    public static float SmartBannerHeight(int screenHeight, float dpi)
    {
        var density = dpi / 160f;
        if (density <= 0f) return 0f;
        return screenHeight / density <= 720f ? density * 50f : density * 90f;
    }

    /// <summary>A screen whose diagonal is longer than six inches.</summary>
    public static bool IsTablet(int screenWidth, int screenHeight, float dpi)
    {
        if (dpi <= 0f) return false;
        var width = screenWidth / dpi;
        var height = screenHeight / dpi;
        return MathF.Sqrt(width * width + height * height) > 6f;
    }
}
