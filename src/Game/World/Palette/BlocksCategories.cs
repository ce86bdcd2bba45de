using Common.Utils;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// The named block categories of the shop and picker screens, and which blocks are unlimited because the blueprints shop sells them.
public class BlocksCategories : ComponentSingleton<BlocksCategories>
{
    public class Category
    {
        public string name = "";
        public Sprite? icon;
        public bool locked = true;
        public bool hidden;
        public Common.Gameplay.Reward? reward;
        public List<GameObject> voxels = [];
    }

    /// Names of the blueprints shop's tabs; the shop fills it when it is set up. Without a shop no block is sold there.
    public static readonly HashSet<string> blueprintsShopTabs = [];

    public List<Category> categories = [];

    public override void Init()
    {
        var config = GlobalSettings.configSettings;
        foreach (var category in categories)
        {
            if (category.reward == null) continue;
            var fresh = (Common.Gameplay.Reward)Activator.CreateInstance(category.reward.GetType())!;
            fresh.amount = config?.GetExpAmountForCategory(category.name, 0) ?? 0;
            category.reward = fresh;
        }
    }

    /// Unlimited blocks do not count toward the placed-block progress counters; asked without making an instance.
    public static bool IsVoxelUnlimited(Voxel voxel) => isInstance && get!.IsInBlueprintsShop(voxel.GameObject);

    public bool IsInBlueprintsShop(GameObject go)
    {
        if (blueprintsShopTabs.Count == 0) return false;
        foreach (var category in categories)
            if (blueprintsShopTabs.Contains(category.name) && category.voxels.Contains(go)) return true;
        return false;
    }

    public List<GameObject>? GetVoxels(string cat) => categories.Find(c => c.name == cat)?.voxels;

    public Category? GetCategory(Voxel voxel) =>
        categories.Find(c => c.voxels.Any(v => v != null && v.GetComponent<Voxel>() == voxel));
}
