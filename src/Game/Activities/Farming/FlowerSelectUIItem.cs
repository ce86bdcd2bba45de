/*
 * Shows one catalogue flower and carries a tap on its button through to planting. Init fills the
 * widgets and keeps the item and callback; OnBuyButton then either hands PlantFlower to the
 * currency as the purchase's callback or calls it directly.
 */
using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// One flower of the choice: its picture, price and the button that buys and plants it.
public class FlowerSelectUIItem : Behaviour
{
    public Image? flowerSprite;
    public Image? currencySprite;
    public Button? buyButton;
    public Text? priceText;
    public Text? nameText;
    public ItemConfig.Item? item;
    public GrowableFlowerItemWrapper? flowerWrapper;
    public FlowerChooseState.FlowerPlantEvent? plantEvent;

    public void Init(ItemConfig.Item catalogueItem, FlowerChooseState.FlowerPlantEvent planted)
    {
        ArgumentNullException.ThrowIfNull(catalogueItem);
        item = catalogueItem;
        plantEvent = planted;
        flowerWrapper = catalogueItem.item as GrowableFlowerItemWrapper;
        if (flowerSprite != null) flowerSprite.Sprite = flowerWrapper?.flowerSprite;
        // Only the first price counts, here and in OnBuyButton, so the amount shown is the amount
        // charged. An empty list gives null and the entry reads as free.
        var price = catalogueItem.prices.FirstOrDefault();
        if (price == null)
        {
            currencySprite?.GameObject.SetActive(false);
            if (priceText != null) priceText.Value = TranslationsManager.Translate("flower.free", "FREE");
        }
        else
        {
            if (currencySprite != null) currencySprite.Sprite = price.currency?.GetSprite();
            if (priceText != null) priceText.Value = price.defaultAmount.ToString(CultureInfo.InvariantCulture);
        }
        if (nameText != null) nameText.Value = flowerWrapper?.GetTranslatedName() ?? "";
        // Cleared first, so a repeated Init does not make one tap buy twice.
        buyButton?.OnClick.RemoveAllListeners();
        buyButton?.OnClick.AddListener(OnBuyButton);
    }

    public void OnBuyButton()
    {
        var price = item?.prices.FirstOrDefault();
        if (price?.currency is { } currency) currency.TryToBuySomething(price.defaultAmount, PlantFlower, "");
        else PlantFlower();
    }

    public void PlantFlower()
    {
        // An item that is not a growable flower left the wrapper null in Init, and then nothing is
        // planted.
        if (flowerWrapper != null) plantEvent?.Invoke(flowerWrapper);
    }
}
