/*
 * Check is subscribed to the start of gameplay and to settings downloads, and also runs at once,
 * until one run finds both the block categories and the catalogue on the same object. That run
 * reads three prices and adds entries for two categories; the added flag makes later runs do
 * nothing, so the prices stay as first read.
 */
using Common.Managers;
using Tessaly;

namespace Gameplay;

/// Sells the special and furniture blocks in the catalogue at prices by rarity, which the settings may replace.
public class MoveBlocksToItemConfig : Behaviour
{
    public CurrencyAsset? currencyToSet;
    public int commonPriceDef = 20;
    public int rarePriceDef = 50;
    public int legendaryPriceDef = 200;

    private bool added;

    protected override void Start() => BlockCategoryEntries.Subscribe(Check);

    protected override void OnDestroy() => BlockCategoryEntries.Unsubscribe(Check);

    public void Check()
    {
        if (added || !BlockCategoryEntries.CategoriesReady || GetComponent<ItemConfig>() is not { } catalogue) return;
        added = true;
        var remote = Manager.GetIfPresent<ModelManager>()?.GetModule<ItemConfigModelModule>();
        // The default is used twice: handed to GetInt, and again when there is no settings module
        // to ask.
        var common = remote?.GetInt("item.config.common.block.price", commonPriceDef) ?? commonPriceDef;
        var rare = remote?.GetInt("item.config.rare.block.price", rarePriceDef) ?? rarePriceDef;
        var legendary = remote?.GetInt("item.config.legendary.block.price", legendaryPriceDef) ?? legendaryPriceDef;
        // With the defaults a legendary block costs 200, a rare one 50 and one of any other rarity
        // 20.
        int Price(Voxel.RarityCategory rarity) => rarity switch
        {
            Voxel.RarityCategory.LEGENDARY => legendary,
            Voxel.RarityCategory.RARE => rare,
            _ => common,
        };
        BlockCategoryEntries.Add(catalogue, "special", currencyToSet, Price);
        BlockCategoryEntries.Add(catalogue, "furniture", currencyToSet, Price);
    }
}
