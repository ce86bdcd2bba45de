/*
 * Keeps the bone balance as one integer in Prefs and serves it through ICurrency. Reads and writes
 * go through currentAmount, and purchases are handed to PayIfAffordable and PayOrGetMore with the
 * caller's price. OnCurrencyAmountChange also tells listeners, whereas setting currentAmount
 * directly stores the value without raising the event here.
 */
using Common.Managers;
using Platform.Storage;
using UEM;

namespace Gameplay;

/// The park's own currency, kept once for the device; bone prices are the prices the caller gives.
public class BoneCurrencyManager : Manager, ICurrency
{
    public const string NOT_ENOUGH_KEY = "dino.not.enough.bones";
    public const float NOT_ENOUGH_SECONDS = 4f;

    public int initialValue = 1300;

    public string prefskey => "bone.currency.val";

    public int currentAmount
    {
        // Until a balance is stored, the read falls back to initialValue: a first gain of 50
        // starts from 1300 and stores 1350.
        get => Prefs.GetInt(prefskey, initialValue);
        set
        {
            Prefs.SetInt(prefskey, value);
            Prefs.Save();
        }
    }

    public override void Init()
    {
    }

    public void OnCurrencyAmountChange(int changeValue)
    {
        currentAmount += changeValue;
        // Raised after the store, so a listener that reads the balance sees the new amount.
        UniversalEventsMagistral.Instance.RaiseEvent(new CurrencyAmountChangedEvent(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }

    public int GetCurrencyAmount() => currentAmount;

    public bool TryToBuySomething(string key, int defaultPrice) => this.PayIfAffordable(defaultPrice);

    public void TryToBuySomething(int price, Action? onSuccess, Action? onError, Action? onCancel) => this.PayOrGetMore(price, onSuccess, onError);

    public bool CanIBuyThis(string key, int defaultPrice) => CanIBuyThis(defaultPrice);

    public bool CanIBuyThis(int price) => currentAmount >= price;

    public int GetPrice(string key, int defaultPrice) => defaultPrice;

    public bool CanGetMoreCurrency() => true;

    /// Short of bones, the player lands in the park's shop and hears why.
    public void GetMoreCurrency()
    {
        GetIfPresent<StateMachineManager>()?.PushState<DinoShopState>();
        ToastManager.ShowToast(TranslationsManager.Translate(NOT_ENOUGH_KEY, "NOT ENOUGH BONES!"), NOT_ENOUGH_SECONDS);
    }

    public void GetMoreCurrency(string reason) => GetMoreCurrency();
}
