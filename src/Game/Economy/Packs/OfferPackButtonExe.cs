using Common.Facts;
using Common.Managers;
using States;

namespace Gameplay;

/// <summary>Opens the starter pack, or else the offer pack, when one is due, and takes the HUD timer away.</summary>
public class OfferPackButtonExe : InitialPopupExecution
{
    public override void Show()
    {
        var manager = Manager.GetIfPresent<OfferPackManager>();
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (manager != null && machine != null)
        {
            var time = OfferPackButtonReq.PlayTime;
            if (manager.ShouldShowStarterPack(time)) machine.PushState<StarterPackState>();
            else if (manager.ShouldShowOfferPack(time)) machine.PushState<OfferPackState>();
        }
        GameplayFacts.get?.RemoveFactContexts<OfferpackStarterTimerContext>(Fact.OFFERPACK_ENABLED);
    }
}
