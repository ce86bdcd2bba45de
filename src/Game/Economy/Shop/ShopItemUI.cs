using System.Globalization;
using Common.Managers;
using Platform.UI;

namespace Gameplay;

/// The tile of one shop item: its picture, name, the currency it costs and the buy button.
public class ShopItemUI : Behaviour
{
    public Text? nameText;
    public Button? buyButton;
    public Image? image;
    public Image? currencyImage;
    public Text? priceText;
    /// A locked and an unlocked look; the tile itself does not switch them.
    public List<GameObject> lockedObjects = [];
    public List<GameObject> unlockedObjects = [];

    public virtual void Init(ShopManager.ShopItem item, Action<bool>? onBuyCallback)
    {
        if (image != null)
        {
            image.Sprite = item.sprite;
            image.Type = ImageType.Simple;
        }
        if (nameText != null) nameText.Value = TranslationsManager.Translate(item.productId, item.productId);
        if (currencyImage != null) currencyImage.Sprite = Manager.GetIfPresent<ShopManager>()?.GetCurrencyItem(item.currencyId)?.sprite;
        if (priceText != null) priceText.Value = ShownPrice(item).ToString(CultureInfo.InvariantCulture);
        if (buyButton == null) return;
        buyButton.OnClick.RemoveAllListeners();
        buyButton.OnClick.AddListener(() => onBuyCallback?.Invoke(item.Buy()));
    }

    /// The price the settings give the item, else its own.
    public static int ShownPrice(ShopManager.ShopItem item) =>
        Manager.GetIfPresent<AbstractModelManager>()?.GetModule<CurrencyModule>()?.GetPriceFor(item.currencyId, item.productId, item.defaultPrice) ?? item.defaultPrice;
}
