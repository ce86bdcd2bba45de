using Common.Managers;
using Tessaly;

namespace Gameplay;

/// Adds catalogue entries for the blocks of a named block category, each with one price by its rarity; blocks the
/// catalogue lists already keep their own entries.
public static class BlockCategoryEntries
{
    public static void Add(ItemConfig catalogue, string categoryName, CurrencyAsset? currency, Func<Voxel.RarityCategory, int> price)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        ArgumentNullException.ThrowIfNull(price);
        // Our table names its categories as the shop's tabs show them, capitalised.
        if (!BlocksCategories.isInstance || BlocksCategories.get!.categories.Find(c => string.Equals(c.name, categoryName, StringComparison.OrdinalIgnoreCase)) is not { } category) return;
        foreach (var template in category.voxels)
        {
            if (template == null || template.GetComponent<Voxel>() is not { } block) continue;
            var key = block.GetUniqueKey();
            if (catalogue.GetItem(key, true) != null) continue;
            var wrapper = new ItemWrapperVoxel { template = template, Name = key };
            catalogue.items.Add(new ItemConfig.Item { item = wrapper, prices = [new PriceWrapper { currency = currency, defaultAmount = price(block.rarityCategory) }] });
        }
    }

    /// The block categories come with the world's block table as the game starts; until then there is nothing to add.
    public static bool CategoriesReady => BlocksCategories.isInstance && BlocksCategories.get!.categories.Count > 0;

    /// Runs a generator now, as the game starts and after each settings download; it decides itself whether it still
    /// has work.
    public static void Subscribe(Action check)
    {
        if (GlobalSettings.configSettings is { } config) (config.onModelDownloaded ??= []).Add(check);
        GameCallbacksManager.gameplayStarting += check;
        check();
    }

    public static void Unsubscribe(Action check)
    {
        GlobalSettings.configSettings?.onModelDownloaded?.Remove(check);
        GameCallbacksManager.gameplayStarting -= check;
    }
}
