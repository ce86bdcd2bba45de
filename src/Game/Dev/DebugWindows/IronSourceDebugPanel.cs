/*
 * Shows the ad manager's state as text labels in a window its button destroys. Start fills the key
 * and the advertiser id once, then starts a routine that calls Refresh in a loop for the values
 * that change.
 */
using System.Collections;
using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace Code.DebugWindows;

/// The live state of the ad network: its key, the device's advertiser id, what is ready to show and the request
/// counts, refreshed every real second.
public class IronSourceDebugPanel : Behaviour
{
    public Text? appKey, advertiserId, canBeShownBanner, canBeShownInterstitial, canBeShownRewarded, timeFromLastRequest;
    public Text? requestBannerCount, requestInterstitialCount, requestRewardedCount, codeRequestBannerCount, codeRequestInterstitialCount;
    public Button? destroy;

    protected override void Start()
    {
        var ads = Manager.GetIfPresent<IronSourceManager>();
        Set(appKey, ads?.appKey ?? "");
        Set(advertiserId, AdvertiserId.Get());
        destroy?.OnClick.AddListener(() => Destroy(GameObject));
        StartRoutine(RefreshInfo());
    }

    public IEnumerator RefreshInfo()
    {
        while (true)
        {
            // Later siblings are drawn over earlier ones, so repeating this keeps the panel above
            // windows opened after it.
            Transform.SetAsLastSibling();
            Refresh();
            // Waiting in real time keeps the panel refreshing while game time is paused. The wait
            // comes last, so the first values show without a delay.
            yield return new WaitForSecondsRealtime(1f);
        }
    }

    public void Refresh()
    {
        // Without a manager the labels keep the text they had.
        if (Manager.GetIfPresent<IronSourceManager>() is not { } ads) return;
        Set(canBeShownBanner, YesNo(ads.bannerReady));
        Set(canBeShownInterstitial, YesNo(ads.isInterstitialReady));
        Set(canBeShownRewarded, YesNo(ads.isRewardedReady));
        // Total seconds with their fraction, so 90 seconds reads 90 and not 30.
        Set(timeFromLastRequest, (Platform.Diagnostics.WallClock.Now - ads.timeLastRequest).TotalSeconds.ToString(CultureInfo.InvariantCulture));
        Set(requestBannerCount, Count(ads.bannerRequests));
        Set(requestInterstitialCount, Count(ads.interstitialRequests));
        Set(requestRewardedCount, Count(ads.rewardedRequests));
        Set(codeRequestBannerCount, Count(ads.bannerLoad));
        Set(codeRequestInterstitialCount, Count(ads.interstitialLoad));
    }

    private static string YesNo(bool yes) => yes ? "Yes" : "No";

    private static string Count(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Set(Text? label, string text)
    {
        // A label left unassigned is skipped, so a panel may show only some of the values.
        if (label != null) label.Value = text;
    }
}
