/*
 * Works out whether one recipe is hidden, locked, affordable or finished, and which block, name
 * and picture stand for it. The status getter asks ShouldBeHidden first, then the locks, then the
 * ingredient checks, reading player data and managers live, so a change in stock or quests shows
 * on the next read. Block lookups share the cached _blockId. CraftableList.Init clears that cache,
 * assigns id and then reads blockId, so id-based answers such as owned counts hold only after it
 * has run.
 */
using Common.Managers;
using Platform.Rendering;
using Platform.Storage;
using Tessaly;

namespace Gameplay;

/// One recipe: what it consumes, what unlocks it and what crafting it gives. Its status is computed on every read.
public partial class Craftable
{
    /// Set by the rewards that unlock every recipe.
    public const string overrideSchematicsAdsKey = "overrideschematicsadsnumber";

    public RecipeCategory recipeCategory = RecipeCategory.OTHER;
    public GameObject? customCraftableObject;
    public Voxel? craftableObject;
    /// <summary>
    /// CraftableList.Init overwrites this with the recipe's position in the list, whatever was set
    /// before.
    /// </summary>
    public int id;
    public Sprite? sprite;
    public bool showInCraftableList = true;
    public int _blockId = -1;
    public type craftableType = type.Block;
    public string connectedWorldID = "";
    public string mobName = "";
    public int worldQuestNeeded;
    public bool spawnResourceWhenDestroyed = true;
    public int mobId;
    public int weaponId;
    public int upgradeId = -1;
    public List<int> unlockingQuestId = [];
    public List<Resource> requiredResourcesToCraft = [];
    public List<Resource> requiredCraftableToCraft = [];

    /// The block the recipe makes, or -1. Mob spawner blocks come from the mobs once they exist.
    public int blockId
    {
        get
        {
            // A Block recipe resolves once and keeps the result, while a Mob recipe with a
            // non-negative mobId is looked up on each read, so it can turn from -1 into a real
            // block once the mobs manager exists.
            if (craftableType == type.Block && _blockId < 0 && craftableObject != null) _blockId = craftableObject.index;
            else if (craftableType == type.Mob && mobId >= 0) _blockId = GetMobBlockId(GetRealMobId());
            return _blockId;
        }
    }

    private static MobsManager? Mobs => Manager.GetIfPresent<MobsManager>();

    /// The place in the creature catalogue of the spawn entry the recipe names; -1 when there is none.
    public int GetRealMobId()
    {
        if (Mobs is not { } mobs || mobId < 0 || mobId >= mobs.spawnConfigs.Length) return -1;
        // Two numberings meet here: mobId indexes spawnConfigs, and the result indexes GetMobList.
        // With mobId 2 whose template is fifth in the mob list, this returns 4.
        return mobs.spawnConfigs[mobId].template is { } template ? mobs.GetMobList().IndexOf(template) : -1;
    }

    /// The spawner block of a catalogue creature; people have none.
    public int GetMobBlockId(int realId)
    {
        if (realId < 0 || Mobs?.GetMobList() is not { } list || realId >= list.Count) return -1;
        var template = list[realId];
        if (template.GetComponent<HumanMob>() != null) return -1;
        var block = MobBlockTypes.EngineIndex(template.Name);
        // When the name has no block, the last cached value stands, which is -1 right after
        // ClearCraftable.
        return block >= 0 ? block : _blockId;
    }

    /// <summary>
    /// In C#'s default unchecked context a missing block, -1, comes out as 65535, so callers cannot
    /// test the result for a negative number.
    /// </summary>
    public ushort TryGetMobBlockId() => (ushort)(mobName.Length == 0 ? blockId : Mobs?.GetEngineIndexByName(mobName) ?? -1);

    public CraftableStatus status
    {
        get
        {
            if (!FilesLoader.IsOrvaneEdition && ShouldBeHidden()) return CraftableStatus.Hidden;
            // An ad unlock skips both lock checks below but not the ingredient check.
            if (!PlayerData.get.playerItems.IsCraftableUnlockedByAd(id))
            {
                // While crafting is free, a recipe outside the blueprints stays locked until an ad
                // unlocks it, whatever its quests or the override key say.
                if (CraftingSettings.Current?.AreCraftingFree() == true && recipeCategory != RecipeCategory.BLUEPRINT) return CraftableStatus.Locked;
                // The unlock-everything reward lifts the lock only; the ingredients are still needed, or a craft would take what is not there.
                if ((!IsQuestPassed() || !IsEnoughWorldQuestsPassed()) && Prefs.GetInt(overrideSchematicsAdsKey, 0) != 1) return CraftableStatus.Locked;
            }
            if (HaveEnoughResources() && HaveEnoughCraftable()) return IsFullyUpgraded() ? CraftableStatus.FullyUpgraded : CraftableStatus.Craftable;
            return CraftableStatus.NoResources;
        }
    }

    /// The sort key of the generator's recipe ordering.
    public int GetStatusValue() => status switch
    {
        CraftableStatus.Locked => 1,
        CraftableStatus.Undefined => 2,
        CraftableStatus.FullyUpgraded => 3,
        _ => 0,
    };

    public bool ShouldBeActive() => showInCraftableList && status != CraftableStatus.Hidden;

    public bool ShouldBeHidden()
    {
        var worlds = Manager.GetIfPresent<ModelManager>()?.GetModule<WorldsSettingsModule>();
        if (worlds == null || !worlds.GetCraftRecipesPerWorldEnabled()) return false;
        if (connectedWorldID.Length == 0) return worlds.IsThisGameOrvane();
        // With worldQuestNeeded at 3, two passed quests show the recipe only inside its own world,
        // and three show it everywhere. The default of 0 hides nothing once a count of 0 is
        // reached.
        if (PlayerData.get.playerQuests.GetQuestCountPassedInWorld(connectedWorldID) >= worldQuestNeeded) return false;
        return Manager.GetIfPresent<SavedWorldManager>()?.CurrentWorldUniqueId != connectedWorldID;
    }

    public bool IsQuestPassed() => PlayerData.get.playerQuests.IsQuestPassed(unlockingQuestId);

    public bool IsEnoughWorldQuestsPassed() =>
        FilesLoader.IsOrvaneEdition || PlayerData.get.playerQuests.GetQuestCountPassedInWorld(connectedWorldID) >= worldQuestNeeded;

    public bool HaveEnoughResources()
    {
        var items = PlayerData.get.playerItems;
        // An empty list passes, so a recipe without resource needs is held back only by its
        // craftable needs.
        return requiredResourcesToCraft.All(r => items.GetResourcesCount(r.id) >= r.count);
    }

    public bool HaveEnoughCraftable()
    {
        var items = PlayerData.get.playerItems;
        return requiredCraftableToCraft.All(r => items.GetCraftableCount(r.id) >= r.count);
    }

    /// <summary>
    /// The owned count keeps a last-step upgrade from reading as finished before the player has
    /// made it.
    /// </summary>
    public bool IsFullyUpgraded() => craftableType == type.Upgradeable && upgradeId < 0 && PlayerData.get.playerItems.GetCraftableCount(id) > 0;

    public bool isQuestOnList(int questId) => unlockingQuestId.Contains(questId);

    public Sprite? GetGraphic()
    {
        if (craftableType == type.Mob)
        {
            // The spawn entry wins over mobName, which is used only when mobId leads to no
            // creature in the catalogue.
            var block = mobId >= 0 && GetRealMobId() >= 0 ? blockId : Mobs?.GetEngineIndexByName(mobName) ?? -1;
            return block >= 0 ? VoxelSprite.GetVoxelSprite((ushort)block) : null;
        }
        // An authored sprite beats the rendered block picture; other kinds return their sprite
        // even when it is null.
        return craftableType == type.Block && sprite == null && blockId >= 0 ? VoxelSprite.GetVoxelSprite((ushort)blockId) : sprite;
    }

    public string GetName() => craftableObject != null ? craftableObject.GameObject.Name : mobName;

    public string GetStatsCategory() => craftableType.ToString().ToLowerInvariant();

    public string GetStatsName() =>
        craftableType == type.Block ? blockId.ToString(System.Globalization.CultureInfo.InvariantCulture) : (sprite?.Name ?? "").ToLowerInvariant();

    /// <summary>
    /// This also drops an authored _blockId, so a Block recipe must have craftableObject set, or
    /// Init finds no block and removes it from the list.
    /// </summary>
    public void ClearCraftable() => _blockId = -1;
}
