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
        if (!BlocksCategories.isInstance || BlocksCategories.get!.categories.Find(c => c.name == categoryName) is not { } category) return;
        foreach (var template in category.voxels)
        {
            if (template == null || template.GetComponent<Voxel>() is not { } block) continue;
            var key = block.GetUniqueKey();
            if (catalogue.GetItem(key, true) != null) continue;
            var wrapper = new ItemWrapperVoxel { template = template, Name = key };
            catalogue.items.Add(new ItemConfig.Item { item = wrapper, prices = [new PriceWrapper { currency = currency, defaultAmount = price(block.rarityCategory) }] });
        }
    }

    /// Runs a generator now and again after each settings download; it decides itself whether it still has work.
    public static void Subscribe(Action check)
    {
        if (GlobalSettings.configSettings is { } config) (config.onModelDownloaded ??= []).Add(check);
        check();
    }

    public static void Unsubscribe(Action check) => GlobalSettings.configSettings?.onModelDownloaded?.Remove(check);
}
