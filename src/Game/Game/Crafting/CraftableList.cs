using System.Globalization;
using Common.Managers;
using Platform.Diagnostics;
using Platform.Mathematics;

namespace Gameplay;

/// An authored list of recipes and resource rows; the crafting manager keeps one merged live copy.
/// Recipe ids are positions in the merged list and are saved with the player's items, so authored lists only ever grow at the end.
public partial class CraftableList : Behaviour
{
    public List<Craftable> craftableList = [];
    public List<ResourceSpawn> resourcesList = [];

    public bool isInitialized;
    public Dictionary<int, List<ResourceSpawn>> spawnForChecking = [];
    public Dictionary<int, int> resourcesIndexesOnList = [];
    public Dictionary<int, int> blockToResourceIds = [];
    public int resourceSpawnByMobs = -1;
    public Dictionary<int, Craftable> craftableId = [];
    public Dictionary<int, int> blockToCraftable = [];
    public HashSet<int> crafableBlocks = [];
    public List<Craftable> weapons = [];
    public List<Craftable> upgradeables = [];

    public int EggId => resourceSpawnByMobs;

    public void Init()
    {
        spawnForChecking = [];
        resourcesIndexesOnList = [];
        blockToResourceIds = [];
        resourceSpawnByMobs = -1;
        craftableId = [];
        blockToCraftable = [];
        crafableBlocks = [];
        weapons = [];
        upgradeables = [];
        for (var p = 0; p < resourcesList.Count; p++)
        {
            var entry = resourcesList[p];
            var spawner = entry.spawnById;
            if (!spawnForChecking.TryGetValue(spawner, out var rows)) spawnForChecking[spawner] = rows = [];
            rows.Add(entry);
            resourcesIndexesOnList[entry.id] = p;
            if (entry.isSpawnByMob) resourceSpawnByMobs = entry.id;
            blockToResourceIds[spawner] = entry.id;
        }
        var removed = new List<Craftable>();
        for (var p = 0; p < craftableList.Count; p++)
        {
            var recipe = craftableList[p];
            recipe.ClearCraftable();
            craftableId[p] = recipe;
            recipe.id = p;
            var block = recipe.blockId;
            if (block != -1)
            {
                crafableBlocks.Add(block);
                blockToCraftable[block] = p;
                if (recipe.craftableType == Craftable.type.Block && recipe.craftableObject != null)
                    recipe.craftableObject.blockCategory = Tessaly.Voxel.Category.craftable;
                continue;
            }
            switch (recipe.craftableType)
            {
                // A named creature's spawner block is looked up by its name.
                case Craftable.type.Mob when recipe.mobName.Length > 0 && Manager.GetIfPresent<MobsManager>()?.GetEngineIndexByName(recipe.mobName) is >= 0 and var spawner:
                    if (Tessaly.Engine.GetVoxelType((ushort)spawner) is { } type) type.blockCategory = Tessaly.Voxel.Category.craftable;
                    blockToCraftable[spawner] = p;
                    break;
                // A block or mob that cannot be resolved leaves a gap: later recipes keep their saved ids.
                case Craftable.type.Block:
                case Craftable.type.Mob:
                    craftableId.Remove(p);
                    removed.Add(recipe);
                    break;
                case Craftable.type.Weapon:
                    weapons.Add(recipe);
                    break;
                case Craftable.type.Upgradeable:
                    upgradeables.Add(recipe);
                    break;
            }
        }
        foreach (var recipe in removed) craftableList.Remove(recipe);
        isInitialized = true;
    }

    private void EnsureInit()
    {
        if (!isInitialized) Init();
    }

    public Craftable? GetCraftable(int id)
    {
        EnsureInit();
        return craftableId.GetValueOrDefault(id);
    }

    public bool CraftableIdsContains(int id)
    {
        EnsureInit();
        return craftableId.ContainsKey(id);
    }

    public bool IsBlockCraftable(int id)
    {
        EnsureInit();
        return crafableBlocks.Contains(id);
    }

    /// The last row of the resource, or nothing for an id the table lacks (an old save or a removed resource).
    public ResourceSpawn? GetResourceDefinition(int id) =>
        resourcesIndexesOnList.TryGetValue(id, out var index) ? resourcesList[index] : null;

    /// The chances are absolute, not weights: rows of 0.2 and 0.3 yield nothing half of the time.
    public int GetResourceToSpawn(int blockDestroyed)
    {
        EnsureInit();
        if (!spawnForChecking.TryGetValue(blockDestroyed, out var rows) || rows.Count == 0) return -1;
        var r = GlobalRandom.Value;
        var sum = 0f;
        foreach (var row in rows)
        {
            sum += row.probability;
            if (sum > r) return row.id;
        }
        return -1;
    }

    public Craftable? GetWeaponById(int weaponId) => weapons.Find(c => c.weaponId == weaponId);

    public Craftable? GetUpgradeableById(int upgradeId) => upgradeables.Find(c => c.upgradeId == upgradeId);

    public Craftable? GetRandom() => craftableList.Count == 0 ? null : craftableList[GlobalRandom.Range(0, craftableList.Count)];

    /// Developer check of a block's drop chances over a thousand draws.
    public void TestPropabilites(int blockDestroyed)
    {
        var counts = new SortedDictionary<int, int>();
        for (var i = 0; i < 1000; i++)
        {
            var id = GetResourceToSpawn(blockDestroyed);
            counts[id] = counts.GetValueOrDefault(id) + 1;
        }
        foreach (var (id, count) in counts)
            Log.Error(string.Format(CultureInfo.InvariantCulture, "{0} {1}", id, count / 1000f));
    }
}
