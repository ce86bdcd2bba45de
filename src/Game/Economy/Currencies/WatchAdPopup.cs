/*
 * Pushes a popup state that spawns the template CurrencyPopupViews builds and wires its parts by
 * name. Accepting starts the rewarded ad and closes the popup in the same click; onWatched runs
 * from the ad's callback, and only when that reports the ad as watched, so it must not count on
 * the popup still being there.
 */
using System.Globalization;
using Common.Managers;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Gameplay;

/// The popup that offers a currency refill for one watched ad; it closes while the ad runs.
public static class WatchAdPopup
{
    public static void Show(StatsManager.AdReason reason, string text, int count, Sprite? icon, Action onWatched) =>
        Manager.GetIfPresent<StateMachineManager>()?.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
        {
            templateToSpawn = GenericCurrency.WATCH_AD_POPUP,
            configPopup = popup =>
            {
                if (popup == null) return;
                popup.GetActionButton("AcceptButton")?.OnClick.AddListener(() =>
                {
                    // Without an ads manager the click still closes the popup, and onWatched does
                    // not run.
                    Manager.GetIfPresent<RewardedAdsManager>()?.ShowRewardedAd(reason, watched =>
                    {
                        if (watched) onWatched();
                    }, null, "Rewarded");
                    Manager.GetIfPresent<StateMachineManager>()?.PopState();
                });
                popup.GetActionButton("CancelButton")?.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PopState());
                // Each part is looked up on its own, so a template lacking one still shows the
                // others.
                if (popup.GetObject("Text")?.GetComponentInChildren<Text>() is { } label) label.Value = text;
                if (popup.GetObject("Count")?.GetComponentInChildren<Text>() is { } number) number.Value = count.ToString(CultureInfo.InvariantCulture);
                if (popup.GetObject("Icon")?.GetComponentInChildren<Image>() is { } picture) picture.Sprite = icon;
            },
        });

    /// The popup's line: "watch an ad to get".
    public static string Offer() => TranslationsManager.Translate("watch.ad.to.get", "WATCH AN AD TO GET: ");
}
