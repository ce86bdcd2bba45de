/*
 * Resolves a shelf good to its catalogue entry, then prices, counts and sells it from that entry.
 * DinoShopBuyButton reads Price and GetCount and calls TryToBuy. The goods are handed over in
 * OnBuySuccess, which TryToBuy passes to the currency as its callback.
 */
using Common.Managers;

namespace Gameplay;

/// One good on a shop shelf, sold for the first price of its catalogue entry, in packs whose size the settings give.
public class DinoShopItem : Behaviour
{
    public const string SHOP_COUNT_PREFIX = "item.shop.count.";

    public Transform? buyButtonTransform;
    public ItemWrapper? itemToBuy;
    /// The catalogue key of the good, for shelves made before the catalogue holds it.
    public string goodName = "";
    private ItemConfig.Item? entry;

    public ItemConfig.Item? configItem
    {
        get
        {
            if (entry != null) return entry;
            // A set itemToBuy wins over goodName. A miss is not cached, so a shelf made before the
            // catalogue is filled finds its entry on a later read.
            entry = Manager.GetIfPresent<ItemConfig>()?.items.Find(i => itemToBuy != null ? i.item == itemToBuy : i.key == goodName);
            itemToBuy ??= entry?.item;
            return entry;
        }
    }

    private Common.Gameplay.Reward? Reward => (configItem?.item as ShopItem)?.reward;

    public int amountToGet => configItem == null ? 1
        : Manager.GetIfPresent<ModelManager>()?.GetModule<ItemConfigModelModule>()?.GetInt(SHOP_COUNT_PREFIX + configItem.key, 1) ?? 1;

    /// <summary>
    /// The order of the prices matters: the raptor's entry lists 150 coins before 400 bones, so
    /// here it would sell for coins.
    /// </summary>
    public PriceWrapper? Price => configItem?.prices.FirstOrDefault();

    public bool ShouldShowCount() => Reward is CurrencyReward or ItemIncreaseReward || configItem?.item is FoodItem;

    public int GetCount() => Reward switch
    {
        CurrencyReward { currency: { } currency } => currency.GetCurrencyAmount(),
        ItemIncreaseReward { itemToReward: { } rewarded } => Manager.GetIfPresent<ItemConfig>()?.items.Find(i => i.item == rewarded)?.GetOwnedCount(float.NaN) ?? 0,
        _ => configItem?.GetOwnedCount(float.NaN) ?? 0,
    };

    public virtual void TryToBuy()
    {
        if (configItem is not { } item || Price is not { currency: { } currency } price) return;
        currency.TryBuySomethingWithPopupConfirm(item.key, price.defaultAmount, OnBuySuccess, "buy.this.item", "Do you want to buy this item?",
            string.Format(System.Globalization.CultureInfo.InvariantCulture, "x{0}", amountToGet), itemToBuy?.GetSprite());
    }

    public virtual void OnBuySuccess()
    {
        if (configItem is not { } item) return;
        // Food is matched first and raises its own count; a shop item with a reward claims it for
        // the whole pack; the rest, including a shop item without a reward, raise the entry's
        // owned count.
        if (item.item is FoodItem food) food.ChangeOwnedCountBy(amountToGet);
        else if (item.item is ShopItem { reward: { } reward }) reward.ClaimReward("dinoShop", amountToGet);
        else item.ChangeOwnedCountBy(amountToGet, float.NaN);
    }
}
