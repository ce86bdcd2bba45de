using System.Globalization;
using Common.Managers;
using Platform.Storage;
using Platform.UI;
using States;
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

    public bool TryToBuySomething(string key, int defaultPrice)
    {
        if (!CanIBuyThis(defaultPrice)) return false;
        OnCurrencyAmountChange(-defaultPrice);
        return true;
    }

    public void TryToBuySomething(int price, Action? onSuccess, Action? onError, Action? onCancel)
    {
        if (CanIBuyThis(price))
        {
            OnCurrencyAmountChange(-price);
            onSuccess?.Invoke();
        }
        else if (onError != null) onError();
        else GetMoreCurrency();
    }

    public bool CanGetMoreCurrency() => refillableWithAd;

    public const string WATCH_AD_POPUP = "WatchAdPopup";

    /// Offers the refill for one watched ad; the popup closes while the ad runs.
    public void GetMoreCurrency() => Manager.GetIfPresent<StateMachineManager>()?.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
    {
        templateToSpawn = WATCH_AD_POPUP,
        configPopup = popup =>
        {
            if (popup == null) return;
            popup.GetActionButton("AcceptButton")?.OnClick.AddListener(() =>
            {
                Manager.GetIfPresent<RewardedAdsManager>()?.ShowRewardedAd(StatsManager.AdReason.BRINDLE_CURRENCY, watched =>
                {
                    if (watched) OnCurrencyAmountChange(currencyRefillValue);
                }, null, "Rewarded");
                Manager.GetIfPresent<StateMachineManager>()?.PopState();
            });
            popup.GetActionButton("CancelButton")?.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PopState());
            if (popup.GetObject("Text")?.GetComponentInChildren<Text>() is { } text) text.Value = TranslationsManager.Translate("watch.ad.to.get", "WATCH AN AD TO GET: ");
            if (popup.GetObject("Count")?.GetComponentInChildren<Text>() is { } count) count.Value = currencyRefillValue.ToString(CultureInfo.InvariantCulture);
            if (popup.GetObject("Icon")?.GetComponentInChildren<Image>() is { } icon)
                icon.Sprite = currencyAsset == null ? null : Manager.GetIfPresent<ShopManager>()?.GetCurrencyItem(currencyAsset)?.sprite;
        },
    });
}
