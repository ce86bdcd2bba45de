/*
 * Shows a good's price and owned count, and passes clicks on to its DinoShopItem. DinoShopState
 * instantiates the button and calls Init once, which fills the price, registers the event listener
 * and hooks the click. After that the count is reread on enable, on a click and on a
 * DinoShopButtonPressed event.
 */
using System.Globalization;
using Platform.UI;
using UEM;

namespace Gameplay;

/// The buy button that floats over a shop good: its price, and for countable goods how many the player has.
public class DinoShopBuyButton : Behaviour
{
    public Button? buyButton;
    public GameObject? countObj;
    public Text? price;
    public Image? priceImage;
    public Text? count;
    public DinoShopItem? item;

    public void Init(DinoShopItem shopItem)
    {
        ArgumentNullException.ThrowIfNull(shopItem);
        item = shopItem;
        if (shopItem.Price is { } cost)
        {
            if (priceImage != null) priceImage.Sprite = cost.currency?.GetSprite();
            if (price != null) price.Value = cost.defaultAmount.ToString(CultureInfo.InvariantCulture);
        }
        Refresh();
        UniversalEventsMagistral.Instance.RegisterForEvent<DinoShopButtonPressed>(OnPressed, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        buyButton?.OnClick.AddListener(OnButtonClicked);
    }

    /// <summary>
    /// The item is still null if this runs before Init, so Refresh must accept that.
    /// </summary>
    protected override void OnEnable() => Refresh();

    protected override void OnDestroy()
    {
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<DinoShopButtonPressed>(OnPressed);
    }

    private void OnPressed(EventContext context) => Refresh();

    public void Refresh()
    {
        if (item == null) return;
        var shown = item.ShouldShowCount();
        countObj?.SetActive(shown);
        if (shown && count != null) count.Value = item.GetCount().ToString(CultureInfo.InvariantCulture);
    }

    public void OnButtonClicked()
    {
        item?.TryToBuy();
        Refresh();
        // One purchase can change the count under another button, such as two goods that pay the
        // same currency, so the press is broadcast.
        UniversalEventsMagistral.Instance.RaiseEvent(new DinoShopButtonPressed(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }
}
