using Common.Managers;
using Gameplay;

namespace ItemVInventory;

/// Each level costs the item's own shards, twice as many as the level before, unless the settings say otherwise.
public class SimpleLineraUpgrade : AbstractUpgradeBehaviour
{
    public const string shardSuffix = "Shard";

    public string customShardName = "";

    public override UpgradeRequirements UpgradeRequirements(int level, ItemDefinition itemDefinition)
    {
        var shard = customShardName.Length > 0 ? customShardName : itemDefinition.id + shardSuffix;
        var fallback = ItemsManager.SaturatingInt(MathF.Pow(2f, level));
        var count = Manager.GetIfPresent<ModelManager>()?.GetModule<ItemsUpgradeRequirementsModule>()?.GetUpgradeRequirementCount(level, fallback, itemDefinition.id) ?? fallback;
        return new UpgradeRequirements { itemsIds = [shard], itemsCount = [count] };
    }

    public override void OnUpgrade() { }
}
