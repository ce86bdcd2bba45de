/*
 * Pays experience and coins and takes one energy each time the action completes, raises the fact
 * that shows the energy bar between BeginAction and StopAction, and offers a refill ad when the
 * stock is empty.
 */
using Common.Facts;
using Common.Managers;
using States;

namespace Gameplay;

/// A ride that pays experience and coins for each unit of energy it uses; the energy bar shows while it runs.
public class GetScAndExpForEnergy : ActionPerformer
{
    public PlayerStats? expModifier;
    public PlayerStats? scModifier;
    public Action? OnActionCompleted;
    public bool energyPopupShowed;

    public override void BeginAction()
    {
        base.BeginAction();
        // Reset per ride, so each ride can show the popup once.
        energyPopupShowed = false;
        EnergyHandler.InitEnergy();
        GameplayFacts.get?.SetFact(Fact.ENERGY_MODE, true);
    }

    public override void CompleteAction()
    {
        if (EnergyHandler.CurrentEnergy > 0)
        {
            // A missing modifier pays 0, and fractions are cut: 2.9 pays 2.
            Manager.Get<ProgressManager>()?.IncreaseExperience((int)(expModifier?.GetStats() ?? 0));
            Manager.Get<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange((int)(scModifier?.GetStats() ?? 0));
            AutoRefreshingStock.DecrementStockCount(EnergyHandler.energyKey, 1, false);
            OnActionCompleted?.Invoke();
        }
        else if (!energyPopupShowed)
        {
            ShowEnergyPopup();
        }
    }

    public void ShowEnergyPopup()
    {
        // Later completions without energy then pass silently, and the ride goes on unrewarded.
        energyPopupShowed = true;
        EnergyHandler.ShowWatchAdsPopup(
            "Not enough energy! Energy will refill with time. Watch an ad to refill energy now or continue riding without rewards",
            "energy.not.enough");
    }

    public override void StopAction()
    {
        base.StopAction();
        GameplayFacts.get?.RemoveFact(Fact.ENERGY_MODE);
    }
}
