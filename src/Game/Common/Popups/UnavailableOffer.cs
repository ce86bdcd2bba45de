using Common.Managers;
using Platform.Diagnostics;

namespace States;

/// Tells the player that an offer cannot be taken now, because the shop, currency or advert behind it is missing.
public static class UnavailableOffer
{
    /// How many times the notice was asked for; read by tests and the demo.
    public static int shownCount { get; private set; }

    public static void Show()
    {
        shownCount++;
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.ContainsState<GenericPopupState>())
        {
            Log.Warning("Offer unavailable: no shop, currency or advert service");
            return;
        }
        machine.PushState<GenericPopupState>(GenericPopupStateStartParameter.OfferUnavailable());
    }
}
