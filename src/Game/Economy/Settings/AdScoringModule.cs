using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the ads and cross-promotion; the feature declares its keys and defaults here.</summary>
public class AdScoringModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }

    /// <summary>True while ad scoring is off, which it is unless the settings switch it on.</summary>
    public bool CanShowAd() => !(settings?.GetBool("ad.score.enabled", false) ?? false);
}
