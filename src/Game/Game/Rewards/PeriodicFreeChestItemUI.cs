using System.Globalization;
using Common.Managers;

namespace Gameplay;

/// The shop tile of the chest that is free every few hours: "Open" while the free one waits, else its price, and
/// the time until the next free one.
public class PeriodicFreeChestItemUI : ShopItemUI
{
    public Platform.UI.Text? timerText;
    public string freeInTextTranslation = "";
    public bool isOpenTextActive;
    public ShopManager.ShopItem? item;
    public Action<bool>? onBuyCallback;
    public int price;

    private static bool FreeOneWaiting => AutoRefreshingStock.HasItem(LootChestManager.FreeChestStock) && AutoRefreshingStock.GetStockCount(LootChestManager.FreeChestStock) > 0;

    public override void Init(ShopManager.ShopItem shopItem, Action<bool>? onBuy)
    {
        base.Init(shopItem, onBuy);
        item = shopItem;
        onBuyCallback = onBuy;
        price = ShownPrice(shopItem);
        freeInTextTranslation = TranslationsManager.Translate("chest.free.in", "Free in: {0}");
        // The first update always writes the button.
        isOpenTextActive = !FreeOneWaiting;
        UpdateTimer();
        UpdateButton();
        if (buyButton == null) return;
        buyButton.OnClick.RemoveAllListeners();
        buyButton.OnClick.AddListener(OnBuyButton);
    }

    protected override void Update()
    {
        if (item == null) return;
        UpdateTimer();
        UpdateButton();
    }

    public void UpdateTimer()
    {
        if (timerText == null) return;
        // Until the settings set the stock up there is no free one to count down to.
        var counting = !FreeOneWaiting && AutoRefreshingStock.HasItem(LootChestManager.FreeChestStock);
        var seconds = counting ? Math.Max(0, AutoRefreshingStock.GetNextItemCooldown(LootChestManager.FreeChestStock)) : 0;
        if (seconds <= 0)
        {
            timerText.Value = "";
            return;
        }
        timerText.Value = freeInTextTranslation.Replace("{0}", OfferTimes.HoursMinutesSeconds(seconds), StringComparison.Ordinal);
    }

    public void UpdateButton()
    {
        var open = FreeOneWaiting;
        if (open == isOpenTextActive) return;
        isOpenTextActive = open;
        if (priceText != null) priceText.Value = open ? TranslationsManager.Translate("chest.free.open", "Open") : price.ToString(CultureInfo.InvariantCulture);
        // A free one costs nothing: the gem beside "Open" would say otherwise.
        currencyImage?.GameObject.SetActive(!open);
    }

    public void OnBuyButton()
    {
        if (item == null) return;
        if (!FreeOneWaiting)
        {
            onBuyCallback?.Invoke(item.Buy());
            return;
        }
        AutoRefreshingStock.DecrementStockCount(LootChestManager.FreeChestStock, 1, true);
        item.give?.Invoke();
    }
}
