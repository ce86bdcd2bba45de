namespace Gameplay;

public partial class CraftSoftCurrencyManager
{
    /// <summary>The coins-for-an-ad offer as it stands now: its text and whether a free ad is left.</summary>
    public readonly record struct MoreCurrencyInfo(string textDescription, bool hasAd, string textCancel);
}
