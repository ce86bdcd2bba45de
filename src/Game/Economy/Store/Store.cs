using Common.Managers;
using Platform.Core;
using States;

namespace Gameplay;

/// The store the game sells through; the desktop has no real one, so a local simulation stands in.
public static class Store
{
    private static IStore? current;

    static Store() => EngineLoop.ShuttingDown += () => current = null;

    public static IStore Current => current ??= new LocalStore(StoreCatalogue.Load());

    /// Buys a product through the current store; only a sale runs <paramref name="onBought"/>. A purchase the store
    /// could not complete tells the player so; one the player cancelled needs no word.
    public static void Buy(string productId, Action onBought) => Current.Purchase(productId, result =>
    {
        if (result == PurchaseResult.Success) onBought();
        else if (result == PurchaseResult.Failed && Manager.GetIfPresent<StateMachineManager>() is { } machine && machine.ContainsState<GenericPopupState>())
            machine.PushState<GenericPopupState>(GenericPopupStateStartParameter.OnPaymentError());
    });

    /// Replaces the store for the rest of the run (tests script theirs).
    public static void Use(IStore store) => current = store;
}
