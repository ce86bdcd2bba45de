/*
 * Fills a gem pack's tile once at start and sends its purchase to HardCurrencyManager.
 */
using System.Globalization;
using Common.Managers;
using Platform.UI;

namespace Gameplay;

/// <summary>A gem pack of the modern currency shop, sold for real money through the store.</summary>
public class BuyHCElement : Behaviour
{
    public string productId = "";
    public Button? button;
    public Text? priceText;
    public Text? rewardText;
    public Image? rewardIcon;

    public string StoreProductId => "currency.hard." + productId;

    protected override void Start()
    {
        if (rewardIcon != null && Manager.GetIfPresent<ShopManager>()?.GetCurrencyItem("hard")?.sprite is { } gem) rewardIcon.Sprite = gem;
        // Looked up by the bare productId, while price and purchase use the prefixed
        // StoreProductId. The click handler captures this amount, so the number shown is the
        // number passed to the purchase; 50 stands in when the manager or module is missing.
        var gems = Manager.GetIfPresent<ModelManager>()?.GetModule<CurrencyModule>()?.GetHardCurrencyPerPurchase(productId, 50) ?? 50;
        var manager = Manager.GetIfPresent<HardCurrencyManager>();
        if (priceText != null) priceText.Value = manager?.GetHCPrice(StoreProductId, "Unknown") ?? "Unknown";
        if (rewardText != null) rewardText.Value = "+" + gems.ToString(CultureInfo.InvariantCulture);
        button?.OnClick.AddListener(() => Manager.GetIfPresent<HardCurrencyManager>()?.TryBuyHC(StoreProductId, gems));
    }
}
