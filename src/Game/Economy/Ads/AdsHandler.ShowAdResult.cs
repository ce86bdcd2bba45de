namespace Common.Waterfall;

public static partial class AdsHandler
{
    /// <summary>Whether an ad went out.</summary>
    public class ShowAdResult
    {
        public bool adWasShown;
    }
}
