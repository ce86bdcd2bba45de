using Common.Managers;
using Platform.Storage;
using UEM;

namespace Gameplay;

/// A simple currency defined only by data, its amount stored under its asset's name.
public class GenericCurrency : ICurrency
{
    public CurrencyAsset? currencyAsset;
    public int startAmount;
    /// What one watched ad would give.
    public int currencyRefillValue;
    public bool refillableWithAd;

    public string prefskey => (currencyAsset?.name ?? "") + ".currency.val";

    public int GetCurrencyAmount() => Prefs.GetInt(prefskey, startAmount);

    public int GetPrice(string key, int defaultPrice) => defaultPrice;

    public bool CanIBuyThis(string key, int defaultPrice) => GetCurrencyAmount() >= defaultPrice;

    public bool CanIBuyThis(int price) => GetCurrencyAmount() >= price;

    public void OnCurrencyAmountChange(int changeValue)
    {
        Prefs.SetInt(prefskey, GetCurrencyAmount() + changeValue);
        Prefs.Save();
        UniversalEventsMagistral.Instance.RaiseEvent(new CurrencyAmountChangedEvent(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }

    public bool TryToBuySomething(string key, int defaultPrice) => this.PayIfAffordable(defaultPrice);

    public void TryToBuySomething(int price, Action? onSuccess, Action? onError, Action? onCancel) => this.PayOrGetMore(price, onSuccess, onError);

    public bool CanGetMoreCurrency() => refillableWithAd;

    public const string WATCH_AD_POPUP = "WatchAdPopup";

    /// Offers the refill for one watched ad; it gives what the refill is worth when the ad ends.
    public void GetMoreCurrency() => WatchAdPopup.Show(StatsManager.AdReason.BRINDLE_CURRENCY, WatchAdPopup.Offer(), currencyRefillValue,
        currencyAsset == null ? null : Manager.GetIfPresent<ShopManager>()?.GetCurrencyItem(currencyAsset)?.sprite,
        () => OnCurrencyAmountChange(currencyRefillValue));
}
