using Common.Gameplay;
using Common.Managers;
using States;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// A recipe: the authored one, or a random one rolled when shown or claimed and kept until the claim.
public class CraftableReward : Reward
{
    public Craftable? craftable;

    // Only a recipe rolled here is cleared; an authored one stays, since several features claim the same asset.
    private Craftable? rolled;

    public override void ClaimReward()
    {
        var recipe = Current();
        if (recipe == null) return;
        var items = PlayerData.get.playerItems;
        items.OnCraftableUnlockByAd(recipe.id, true);
        items.AddCraftable(recipe.id, 1);
        rolled = null;
    }

    public override List<Sprite?> GetSprites()
    {
        var recipe = Current();
        if (recipe == null) return [];
        return [recipe.sprite ?? VoxelSprite.GetVoxelSprite((ushort)Math.Max(0, recipe.blockId))];
    }

    private Craftable? Current() => craftable ?? (rolled ??= Manager.GetIfPresent<CraftingManager>()?.craftableListInstance?.GetRandom());
}
