namespace Common.Waterfall;

/// <summary>The kinds of ad; their lower-case names appear in settings keys and statistics.</summary>
public enum AdWaterfallType
{
    INTERSTITIAL = 0,
    REWARDED = 1,
    BANNER = 2,
}
