using Common.Managers;

namespace Gameplay;

/// The soft currency: prices of blocks and purchases against the balance. Without a registered one nothing can be bought.
public abstract class AbstractSoftCurrencyManager : Manager
{
    public override void Init()
    {
    }

    public virtual int BlockCost(int id) => 0;

    public abstract int GetCurrencyAmount();

    /// Takes the price from the balance; called only when the balance covers it.
    protected abstract void Spend(int price);

    /// Charges the price and runs the success action only when the balance covers it; otherwise the error action,
    /// or without one the offer of more currency.
    public virtual void TryToBuySomething(int price, Action? onSuccess, Action? onError, Action? onCancel)
    {
        if (price >= 0 && GetCurrencyAmount() >= price)
        {
            Spend(price);
            onSuccess?.Invoke();
            return;
        }
        if (onError != null) onError();
        else OfferMoreCurrency();
    }

    /// No currency shop exists yet, so the player is told the offer is unavailable.
    protected virtual void OfferMoreCurrency() => States.UnavailableOffer.Show();
}
