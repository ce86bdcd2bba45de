namespace Common.Managers;

public partial class OfferSettingsModule
{
    /// <summary>One reward of a dynamic starter pack: its kind and how many.</summary>
    public readonly record struct RewardConfig(int id, int count);
}
