/*
 * Wires the coin offer's view when the state starts: the ad, buy and close buttons get their
 * listeners, then the texts are filled in. Both ways of earning lead to
 * GlobalSettings.FlyForEarnedPeriod, which starts the period, takes off and pops the state, so the
 * listeners here need not close the offer after a success.
 */
using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using States;

namespace Gameplay;

/// Offers one flying period for coins or a watched ad.
public class FlyForOrvaneMoneyState : BrindleUIState<FlyForOrvaneMoneyStateConnector>
{
    /// <summary>
    /// Read at the click for the charge but only once, in StartState, for the label, so set it
    /// before the state starts.
    /// </summary>
    public int price = 100;

    public override bool hasBackground => false;

    public override void StartState(StartParameter? parameter)
    {
        base.StartState(parameter);
        var view = connector!;
        view.wachAddToFly?.OnClick.AddListener(GlobalSettings.WatchAdToFly);
        // The game's coins pay; a short purse offers more. Coins never make flying free for good.
        view.buyFly?.OnClick.AddListener(() => Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.TryToBuySomething(price, GlobalSettings.FlyForEarnedPeriod, null, null));
        view.close?.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PopState());
        // Not rounded: a 90 second period shows as 1.5.
        var minutes = GlobalSettings.GetMaxFlyingModeTimeLeft() / 60f;
        if (view.title != null) view.title.Value = Fill(Translate("fly.for.time", ""), minutes.ToString(CultureInfo.InvariantCulture));
        // The bare {0} as fallback still shows the price when there is no translations manager.
        if (view.buyFlyText != null) view.buyFlyText.Value = Fill(Translate("fly.for.coins", "{0}"), price.ToString(CultureInfo.InvariantCulture));
        if (view.wachAddToFlyText != null) view.wachAddToFlyText.Value = Translate("fly.for.add", "");
    }

    private static string Fill(string text, string argument) => text.Replace("{0}", argument, StringComparison.Ordinal);

    private static string Translate(string key, string fallback) => Manager.GetIfPresent<TranslationsManager>()?.GetText(key, fallback) ?? fallback;
}
