/*
 * Adds two block categories to the item catalogue on the same object, priced in the shop's "hard"
 * currency. Check runs through the BlockCategoryEntries subscription and does its work once.
 */
using Common.Managers;
using Tessaly;

namespace Gameplay;

/// Sells the special and furniture blocks for gems once the settings switch the sale on.
public class MoveSpecialBlocksToItemConfig : Behaviour
{
    public const string Feature = "special.blocks.for.hc";

    public int furniturePrice = 20;
    public int rarePrice = 50;
    public int legendaryPrice = 200;

    private bool added;

    protected override void Start() => BlockCategoryEntries.Subscribe(Check);

    protected override void OnDestroy() => BlockCategoryEntries.Unsubscribe(Check);

    public void Check()
    {
        // The flag is set only after every condition holds, so a Check that comes too early leaves
        // the sale to a later one.
        if (added || !(GlobalSettings.configSettings?.IsFeatureEnabled(Feature) ?? false) || !BlockCategoryEntries.CategoriesReady
            || GetComponent<ItemConfig>() is not { } catalogue) return;
        added = true;
        var gems = Manager.GetIfPresent<ShopManager>()?.GetCurrencyItem("hard")?.currency;
        // With the default prices a legendary block costs 200 and any other rarity 50.
        BlockCategoryEntries.Add(catalogue, "special", gems, rarity => rarity == Voxel.RarityCategory.LEGENDARY ? legendaryPrice : rarePrice);
        BlockCategoryEntries.Add(catalogue, "furniture", gems, _ => furniturePrice);
    }
}
