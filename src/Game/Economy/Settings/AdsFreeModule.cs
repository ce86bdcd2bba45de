/*
 * Declares the ads-free and neighbouring ad switches and reads them back through typed getters,
 * which return the declared default while settings are null. Two steps push state outwards:
 * AssignSettings copies the stored ads-free state into the context, and OnModelDownloaded notifies
 * subscribers and then updates the banner ban in IronSourceManager. The other getters wait to be
 * asked.
 */
using Common.Model;

namespace Common.Managers;

/// <summary>The switches of the routes to an ads-free game and of a few neighbouring ad rules.</summary>
public class AdsFreeModule : ModelModule
{
    /// <summary>
    /// Runs before IronSourceManager gets the new banner ban, so a subscriber that needs the fresh
    /// value should call GetBanBannersBeforeGameplay.
    /// </summary>
    public Action? onModelDownloaded;

    public static string keyAdsFreeEnabled() => "adsfree.enabled";
    public static string keyForceUnlockByWatchAds() => "adsfree.force.unlock.by.watch.ads";
    public static string keyWatchAdsToRemoveAds() => "adsfree.adstowatch";
    public static string keyInstertitialInsteadOfRewarded() => "ads.interstitial.instead.rewarded";
    public static string keyShowButtonInWatchXAdsPopUp() => "adsfree.show.in.watchxadspopup";
    public static string keyBanBannersBeforeGameplay() => "ban.banners.before.gameplay";
    public static string lmmEnabledKey() => "low.memory.manager.enabled";
    public static string lmmCountdownKey() => "low.memory.manager.time.to.enable.ads";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyAdsFreeEnabled(), false);
        descriptions.AddDescription(keyForceUnlockByWatchAds(), false);
        descriptions.AddDescription(keyWatchAdsToRemoveAds(), 0, ValueRange.Count);
        // On by default, unlike the other bool switches here; the getter repeats true so that
        // missing settings give the same answer.
        descriptions.AddDescription(keyInstertitialInsteadOfRewarded(), true);
        descriptions.AddDescription(keyShowButtonInWatchXAdsPopUp(), false);
        descriptions.AddDescription(keyBanBannersBeforeGameplay(), false);
        descriptions.AddDescription(lmmEnabledKey(), false);
        descriptions.AddDescription(lmmCountdownKey(), 30f, ValueRange.Seconds);
    }

    // The stored ads-free state holds from the first ad decision of a run on.
    public override void AssignSettings(Settings settings)
    {
        base.AssignSettings(settings);
        // Overwrites the flag at each assignment. HasToShowAd and HasToShowGlobalBanner test
        // context.isAdsFree before they allow an ad.
        context.isAdsFree = global::Gameplay.AdUnlockHandler.StoredAdsFree();
    }

    public override void OnModelDownloaded()
    {
        onModelDownloaded?.Invoke();
        IronSourceManager.BanBeforeGameplayBanners = GetBanBannersBeforeGameplay();
    }

    public bool IsAdsFreeButtonEnabled() => settings?.GetBool(keyAdsFreeEnabled(), false) ?? false;
    public bool IsForceUnlockByWatchAdsEnabled() => settings?.GetBool(keyForceUnlockByWatchAds(), false) ?? false;
    public int GetAdsToWatchToRemoveAds() => settings?.GetInt(keyWatchAdsToRemoveAds(), 0) ?? 0;
    /// <summary>
    /// The count doubles as the switch: the default 0 closes this route, while 3 opens it with
    /// three ads to watch.
    /// </summary>
    public bool IsWatchAdsToRemoveAdsEnabled() => GetAdsToWatchToRemoveAds() > 0;
    public bool IsInterstitialInsteadOfRewarded() => settings?.GetBool(keyInstertitialInsteadOfRewarded(), true) ?? true;
    public bool IsRemoveAdsButtonInWatchXAdsEnabled() => settings?.GetBool(keyShowButtonInWatchXAdsPopUp(), false) ?? false;
    public bool GetBanBannersBeforeGameplay() => settings?.GetBool(keyBanBannersBeforeGameplay(), false) ?? false;
    public bool lmmEnabled() => settings?.GetBool(lmmEnabledKey(), false) ?? false;
    public float lmmCountdown() => settings?.GetFloat(lmmCountdownKey(), 30f) ?? 30f;
}
