using Common.Managers;

namespace Gameplay;

/// The coins. Exactly one concrete keeper is registered, and every feature reaches it by this type.
public abstract class AbstractSoftCurrencyManager : Manager, IGameCallbacksListener, ICurrency
{
    public override void Init() => Get<GameCallbacksManager>()?.RegisterListener(this);

    /// Run after each settings download; only the server-kept coins have anything to catch up on.
    public virtual void InitializeAtModelDownloaded()
    {
    }

    public virtual int BlockCost(int id) => 0;

    public virtual int ClothesCost(string id) => 0;

    public abstract int GetCurrencyAmount();

    /// What the counters show; the server-kept coins add the changes it has not answered yet.
    public virtual int GetProbableCurrency() => GetCurrencyAmount();

    public virtual void OnCurrencyAmountChange(int changeValue)
    {
    }

    /// A currency pack bought for money: the coins of the tile bought, through the change road.
    public virtual void CreditBoughtPack(PackageData pack)
    {
        ArgumentNullException.ThrowIfNull(pack);
        OnCurrencyAmountChange(pack.currencyCount);
    }

    /// Takes the price from the balance; called only when the balance covers it.
    protected virtual void Spend(int price) => OnCurrencyAmountChange(-price);

    /// Charges the price and runs the success action only when the balance covers it; otherwise the error action,
    /// or without one the offer of more currency.
    public virtual void TryToBuySomething(int price, Action? onSuccess, Action? onError, Action? onCancel)
    {
        if (price >= 0 && CanIBuyThis(price))
        {
            Spend(price);
            onSuccess?.Invoke();
            return;
        }
        if (onError != null) onError();
        else GetMoreCurrency();
    }

    public virtual bool TryToBuySomething(string key, int defaultPrice)
    {
        if (!CanIBuyThis(defaultPrice)) return false;
        Spend(defaultPrice);
        return true;
    }

    public virtual void SaveSoftCurrency(int value)
    {
    }

    public bool CanIBuyThis(int cost) => GetCurrencyAmount() >= cost;

    public virtual bool CanIBuyThis(string key, int defaultPrice) => GetCurrencyAmount() >= defaultPrice;

    public virtual int GetPrice(string key, int defaultPrice) => defaultPrice;

    public virtual bool CanGetMoreCurrency() => true;

    /// No currency shop exists yet, so the player is told the offer is unavailable.
    public virtual void GetMoreCurrency() => States.UnavailableOffer.Show();

    public virtual void OnGameSavedFrequent()
    {
    }

    public virtual void OnGameSavedInfrequent()
    {
    }

    public virtual void OnGameplayStarted()
    {
    }

    public virtual void OnGameplayRestarted()
    {
    }
}
