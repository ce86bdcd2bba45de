/*
 * Gives data a currency it can hold by reference, with the balance and payment rules left to
 * subclasses. Callers either pay at once through TryToBuySomething or go through
 * TryBuySomethingWithPopupConfirm, which pushes a popup and makes the same payment when the buy
 * button is clicked. The picture comes from the shop's entry for this asset.
 */
using System.Globalization;
using Common.Managers;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Gameplay;

/// A currency designers attach to data; it forwards to whoever keeps the amount.
public abstract class CurrencyAsset : ICurrency
{
    public const string BUY_POPUP = "BuyWithHCPopup";

    /// The asset's name; stored amounts of data-defined currencies are keyed by it.
    public string name = "";

    /// <summary>
    /// Answers at once whether the price was paid; the overload below reports success only through
    /// its action.
    /// </summary>
    public abstract bool TryToBuySomething(string key, int defaultPrice);

    /// Pays the price now and then runs the success action; a shortfall takes the currency's own road.
    public abstract void TryToBuySomething(int price, Action? onSuccess, string itemId);

    /// <summary>
    /// The change is signed and added to the balance, not a new total.
    /// </summary>
    public abstract void OnCurrencyAmountChange(int changeValue);

    public abstract int GetCurrencyAmount();

    public abstract bool CanIBuyThis(string key, int defaultPrice);

    public abstract int GetPrice(string key, int defaultPrice);

    /// <summary>
    /// False goes with the empty GetMoreCurrency methods below; a subclass that offers a way to get
    /// more overrides them together.
    /// </summary>
    public virtual bool CanGetMoreCurrency() => false;

    public virtual void GetMoreCurrency()
    {
    }

    public virtual void GetMoreCurrency(string reasonText)
    {
    }

    /// <summary>
    /// Null when no shop manager or no entry for this asset is found, so callers must cope with a
    /// missing picture.
    /// </summary>
    public virtual Sprite? GetSprite() => Manager.Get<ShopManager>()?.GetCurrencyItem(this)?.sprite;

    /// Asks first in the "BuyWithHCPopup" popup; the popup stays open when the payment falls short.
    public void TryBuySomethingWithPopupConfirm(string id, int price, Action? onSuccess, string queryTranslationKey, string queryDefault,
        string buyCountText, Sprite? boughtItem)
    {
        Manager.Get<StateMachineManager>()?.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
        {
            templateToSpawn = BUY_POPUP,
            configPopup = popup => ConfigureBuyPopup(popup, id, price, onSuccess, queryTranslationKey, queryDefault, buyCountText, boughtItem),
        });
    }

    private void ConfigureBuyPopup(DefaultUniversalPopup? popup, string id, int price, Action? onSuccess, string queryTranslationKey,
        string queryDefault, string buyCountText, Sprite? boughtItem)
    {
        if (popup == null) return;
        var machine = Manager.Get<StateMachineManager>();
        popup.returnButton?.OnClick.AddListener(() => machine?.PopState());
        // The popup is popped before onSuccess runs; the other way round, a state pushed by
        // onSuccess would be popped instead. The id goes along as the item id of the payment.
        popup.GetActionButton("BuyButton")?.OnClick.AddListener(() => TryToBuySomething(price, () =>
        {
            machine?.PopState();
            onSuccess?.Invoke();
        }, id));
        var translations = Manager.Get<TranslationsManager>();
        SetText(popup, "Message", (translations?.GetText(queryTranslationKey, queryDefault) ?? queryDefault).ToUpperInvariant());
        SetText(popup, "Price", price.ToString(CultureInfo.InvariantCulture));
        var icon = popup.GetObject("Icon")?.GetComponent<Image>();
        if (icon != null) icon.Sprite = GetSprite();
        var item = popup.GetObject("BoughtItem")?.GetComponent<Image>();
        var count = popup.GetObject("BoughtCount")?.GetComponent<Text>();
        // The bought item is shown only when the template has both its picture and its count; the
        // message and price above are already set.
        if (item == null || count == null) return;
        if (boughtItem == null)
        {
            // The parent is switched off, which hides everything grouped with the picture.
            item.Transform.Parent?.GameObject.SetActive(false);
            return;
        }
        item.Sprite = boughtItem;
        count.Value = buyCountText;
    }

    private static void SetText(DefaultUniversalPopup popup, string name, string value)
    {
        var text = popup.GetObject(name)?.GetComponent<Text>();
        if (text != null) text.Value = value;
    }
}
