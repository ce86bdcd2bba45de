/*
 * Marks the listed catalogue items as owned on claim and shows one picture per wrapper.
 */
using Common.Gameplay;
using Common.Managers;
using Platform.Rendering;

namespace Gameplay;

/// Several catalogue items, each counted as owned.
public class ItemConfigMultipleReward : Reward
{
    public List<ItemWrapper> itemWrappers = [];

    public override List<Sprite?> GetSprites() => [.. itemWrappers.Select(w => w.GetSprite())];

    public override void ClaimReward()
    {
        var catalogue = Manager.GetIfPresent<ItemConfig>();
        if (catalogue == null) return;
        // Names the catalogue does not find are skipped, and the remaining items are still
        // granted.
        foreach (var wrapper in itemWrappers)
            catalogue.GetItem(wrapper.GetName(), false)?.SetAsOwned();
    }
}
