using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the ads and cross-promotion; the feature declares its keys and defaults here.</summary>
public class GlobalBannerModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }

    /// <summary>Whether screens of the given ads context may show a banner; true when the setting is absent.</summary>
    public bool BannerEnabled(string contextId) => settings?.GetBool("banner.enabled." + contextId, true) ?? true;

    /// <summary>True past the minimum number of sessions and within the show probability, drawn on each call.</summary>
    public bool HasToShowGlobalBanner() =>
        settings != null
        && Common.Utils.PlayerSession.GetSessionNo() > settings.GetInt("global.banner.minsessions", 0)
        && GlobalRandom.Value <= settings.GetFloat("global.banner.probability", 0f);

    /// <summary>Whether a background is drawn behind the banner.</summary>
    public bool GetBannerBackgroundEnabled() => settings?.GetBool("banner.background.enabled", true) ?? true;
}
