/*
 * Takes the amount from its start parameter, fills the view and wires the two buttons. StartState
 * has to run first, because Double later reads the stored amount. Both the exit button and a fully
 * watched ad end in Close, which pops the state machine.
 */
using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Common.Waterfall;
using Gameplay;
using Platform.Core;
using Platform.Diagnostics;

namespace States;

/// The pay-day screen: what passive income just paid, doubled for one rewarded ad watched to the end.
public class IncomeState : BrindleUIState<IncomeStateConnector>
{
    public const string AdTag = "Rewarded";

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public int icome;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        if (startParameter is not IncomeStateParameter parameter)
        {
            // With any other parameter there is no amount to show, so the screen pops itself
            // before it wires a button.
            Log.Error("INCOME STATE NOT CALLED WITH INCOME STATE PARAMETER");
            Manager.Get<StateMachineManager>()?.PopState();
            return;
        }
        icome = parameter.icome;
        var view = connector!;
        // Old listeners go first, so starting again on the same view cannot make one click pay or
        // pop twice.
        view.exitButton?.OnClick.RemoveAllListeners();
        view.exitButton?.OnClick.AddListener(Close);
        view.doubleIncomeButton?.GameObject.SetActive(true);
        view.doubleIncomeButton?.OnClick.RemoveAllListeners();
        view.doubleIncomeButton?.OnClick.AddListener(Double);
        if (view.incomeText != null) view.incomeText.Value = icome.ToString(CultureInfo.InvariantCulture);
        if (view.dateText != null) view.dateText.Value = WallClock.Now.ToString("MM/dd/yyyy", CultureInfo.InvariantCulture);
        if (view.nameText != null)
        {
            // The fallback is written before the nickname is requested, so a usable answer
            // replaces it whenever it comes.
            view.nameText.Value = BlueprintTexts.Get("income.you", "YOU");
            Manager.GetIfPresent<NicknamesManager>()?.GetNickname(ShowNickname);
        }
        if (view.positionText != null) view.positionText.Value = BlueprintTexts.Get("income.manager", "MANAGER");
    }

    /// The backend's answer is a JSON string; anything else keeps "YOU".
    private void ShowNickname(string answer)
    {
        if (connector?.nameText is { } name && JSONHelper.TryDeserialize<string>(answer) is { Length: > 0 } nickname) name.Value = nickname;
    }

    private static void Close() => Manager.Get<StateMachineManager>()?.PopState();

    /// Pays the amount once more, only for an ad watched to the end.
    public void Double()
    {
        var waterfall = AdWaterfall.get;
        if (waterfall == null) return;
        waterfall.ShowRewardedAd(AdTag, watched =>
        {
            // An income of 50 has 50 more added here and then shows 100; an ad broken off pays
            // nothing and leaves the button in place.
            if (!watched) return;
            Manager.GetIfPresent<CraftSoftCurrencyManager>()?.OnCurrencyAmountChange(icome);
            var view = connector;
            view?.doubleIncomeButton?.GameObject.SetActive(false);
            if (view?.incomeText != null) view.incomeText.Value = (2 * icome).ToString(CultureInfo.InvariantCulture);
            Close();
        }, null);
    }
}
