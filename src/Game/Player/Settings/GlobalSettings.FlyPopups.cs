/*
 * Builds the gem and ad offers for flying and grants what they earn. Three push methods choose a
 * template, its buttons and its texts, and PushFlyPopup hands the state machine a callback that
 * wires the popup it receives. A watched ad leads to FlyForEarnedPeriod, which gives one period; a
 * gem purchase also sets FLYING_ENABLED_KEY, which IsFlyingForPriceEnabled consults.
 */
using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Platform.Storage;
using States;

namespace Gameplay;

public static partial class GlobalSettings
{
    public const string FLY_FOR_GEMS_OR_AD_POPUP = "FlyPopupForHCorAd";
    public const string FLY_FOR_GEMS_POPUP = "FlyPopupForHC";
    public const string FLY_FOR_AD_POPUP = "FlyPopup";
    public const string FLY_ITEM_ID = "fly";
    public const int DefaultFlyPrice = 10;

    public static void PushFlyForGemsOrAdPopup() => PushFlyPopup(FLY_FOR_GEMS_OR_AD_POPUP, gems: true, ad: true, ClockForm, MinutesForm);

    public static void PushFlyForGemsPopup() => PushFlyPopup(FLY_FOR_GEMS_POPUP, gems: true, ad: false, ClockForm, null);

    public static void PushFlyForAdPopup() => PushFlyPopup(FLY_FOR_AD_POPUP, gems: false, ad: true, MinutesForm, null);

    /// One earned flying period: the period starts, the player takes off and the offer closes.
    public static void FlyForEarnedPeriod()
    {
        // The period must start first: SwitchMoveMode lets a walking player take off only if
        // CanSwitchToFlying agrees, and would otherwise push another offer. It toggles, so the
        // player is expected to be on foot here.
        StartFlyingMode();
        SwitchMoveMode();
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
    }

    /// The rewarded ad that earns one period; a failed ad leaves the offer open.
    public static void WatchAdToFly() => Manager.GetIfPresent<RewardedAdsManager>()?.ShowRewardedAd(
        Common.Managers.StatsManager.AdReason.BRINDLE_FLY, watched => { if (watched) FlyForEarnedPeriod(); }, null, "Rewarded");

    /// The minutes of one period, hours left out.
    public static string MinutesForm()
    {
        // TimeSpan.Minutes is the part within the hour: 600 seconds give 10, 3900 give 5.
        var period = TimeSpan.FromSeconds(GetMaxFlyingModeTimeLeft());
        return period.Minutes.ToString(CultureInfo.InvariantCulture);
    }

    /// Minutes and seconds of one period without leading zeros, the seconds only when there are some.
    public static string ClockForm()
    {
        // 605 seconds read 10:5, and 600 read 10.
        var period = TimeSpan.FromSeconds(GetMaxFlyingModeTimeLeft());
        return period.Seconds == 0
            ? period.Minutes.ToString(CultureInfo.InvariantCulture)
            : string.Create(CultureInfo.InvariantCulture, $"{period.Minutes}:{period.Seconds}");
    }

    /// <summary>
    /// The texts come as functions, so the period's length is read when a text is formatted, not
    /// when the popup is pushed.
    /// </summary>
    private static void PushFlyPopup(string template, bool gems, bool ad, Func<string> flyText, Func<string>? minutesText) =>
        Manager.GetIfPresent<StateMachineManager>()?.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
        {
            templateToSpawn = template,
            configPopup = popup =>
            {
                if (popup == null) return;
                popup.returnButton?.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PopState());
                if (gems) ConfigureGems(popup);
                if (ad) popup.GetActionButton("watchButton")?.OnClick.AddListener(WatchAdToFly);
                Format(popup, "FlyText", flyText);
                if (minutesText != null) Format(popup, "FlyMinutesText", minutesText);
            },
        });

    private static void ConfigureGems(DefaultUniversalPopup popup)
    {
        var wallet = Manager.GetIfPresent<HardCurrencyManager>();
        // Without a wallet the price text and the buy button stay as the template has them.
        if (wallet == null) return;
        // Looked up once, so the price shown is also the price asked for at the click.
        var price = wallet.GetPrice(FLY_ITEM_ID, DefaultFlyPrice);
        if (popup.GetObject("price")?.GetComponentInChildren<Platform.UI.Text>() is { } shown) shown.Value = price.ToString(CultureInfo.InvariantCulture);
        popup.GetActionButton("buyButton")?.OnClick.AddListener(() => wallet.TryToBuySomething(price, () =>
        {
            StartFlyingMode();
            SwitchMoveMode();
            // Bought with gems, flying stays free for good.
            Prefs.SetInt(FLYING_ENABLED_KEY, 1);
            // Writes out the flag together with the mode and flying times set just above.
            Prefs.Save();
            Manager.GetIfPresent<StateMachineManager>()?.PopState();
        }, () => wallet.ShowNotEnoughGemsPopup(false), null, FLY_ITEM_ID));
    }

    private static void Format(DefaultUniversalPopup popup, string name, Func<string> argument)
    {
        if (popup.GetObject(name)?.GetComponentInChildren<TranslateText>() is not { } text) return;
        text.AddVisitor(translated => translated.Replace("{0}", argument(), StringComparison.Ordinal));
        // Refreshes after the visitor is added, so a text already on show gets its {0} replaced
        // too.
        text.ForceRefresh();
    }
}
