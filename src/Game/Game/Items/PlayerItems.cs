/*
 * Keeps the player's stock and unlocks in dictionaries and sets, and mirrors them to one JSON
 * document in the preferences. The serializer sees only the lists beside them: SaveToPrefs fills
 * these from the working collections, and initAfterSerialization fills the collections from the
 * lists. LoadFromPrefs builds an instance from the document or, when there is none, from the older
 * keys. Methods that change something update the collections first and then save, and some then
 * tell listeners or facts. Craftables are counted by recipe id and blocks by block id, so a method
 * that takes a block id for a craftable translates it through the crafting manager.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using Common.Facts;
using Common.Managers;
using Common.Utils;
using Platform.Storage;

namespace Gameplay;

/// What the player owns across all worlds: resources, crafted items, blocks, unlocks. Saved as one document after every change.
public class PlayerItems
{
    public const string prefsKey = "player.equipment";
    /// Where a stored document that cannot be read is kept, so a later version can still recover it.
    public const string unreadableBackupKey = prefsKey + UnreadableData.KeySuffix;
    /// The per-block keys of older saves, read once into the document.
    public const string oldBlockKeyPrefix = "player.items.block.";
    public const string oldUnlockedKeyPrefix = "player.items.unlocked.";
    public const string oldShownKeyPrefix = "player.items.shown.";
    public const string oldResourceKeyPrefix = "player.items.resource.";

    /// <summary>
    /// Built from the enum member's name, giving "materials_used_for_crafting"; renaming the member
    /// would start a new counter.
    /// </summary>
    public static readonly string MaterialsUsedCounter = nameof(ProgressCounter.Countables.MATERIALS_USED_FOR_CRAFTING).ToLowerInvariant();

    /// <summary>
    /// In these maps a stored 0 is not the same as a missing id: HasBlockRecord and IsBlockUnlocked
    /// ask only whether the id is there.
    /// </summary>
    [JsonIgnore] public Dictionary<int, int> ownedResources = [];
    [JsonIgnore] public Dictionary<int, int> ownedCraftable = [];
    [JsonIgnore] public Dictionary<int, int> ownedBlocks = [];
    [JsonIgnore] public Dictionary<int, int> ownedBlueprintBlocks = [];
    /// <summary>
    /// The lists are a snapshot from the last load or save, so current counts must be read from the
    /// maps. They are nullable because a document may hold null, which is read as empty.
    /// </summary>
    public List<Resource>? resources = [];
    public List<Block>? craftables = [];
    public List<RealBlock>? realBlocks = [];
    public List<RealBlock>? blueprintBlocks = [];
    [JsonIgnore] public HashSet<int> showedBlocks = [];
    public List<int>? _showedBlocks = [];
    [JsonIgnore] public HashSet<int> unlockedBlock = [];
    public List<int>? _unlockedBlock = [];
    [JsonIgnore] public HashSet<int> unlockedCraftablesByAd = [];
    public List<int>? _unlockedCraftablesByAd = [];
    /// <summary>
    /// Holds two forms of key: a skin id and body part joined by a dot, and a bare item id such as
    /// "12".
    /// </summary>
    [JsonIgnore] public HashSet<string> unlockedClothes = new(StringComparer.Ordinal);
    public List<string>? _unlockedClothes = [];
    /// <summary>
    /// Receives the resource id and the change, not the new total.
    /// </summary>
    [JsonIgnore] public Action<int, int>? onResourceChanged;

    public static PlayerItems LoadFromPrefs()
    {
        // The old keys are looked at only while no document exists. FromOldKeys saves what it
        // finds, and that document is used from then on.
        if (!Prefs.HasKey(prefsKey)) return FromOldKeys();
        var items = UnreadableData.ReadPref(prefsKey, JsonUtility.FromJson<PlayerItems>, "The equipment could not be read; it starts empty.")
            ?? new PlayerItems();
        // The maps are not part of the document, so they stay empty until this runs.
        items.initAfterSerialization();
        return items;
    }

    private static PlayerItems FromOldKeys()
    {
        var items = new PlayerItems();
        // Has to come before the import: it rebuilds the maps from the still empty lists, and a
        // later call would drop everything taken in.
        items.initAfterSerialization();
        var found = false;
        // Counts are copied as stored, whereas a flag adds its id only when it is 1.
        foreach (var (prefix, take) in new (string, Action<int, string>)[]
        {
            (oldBlockKeyPrefix, (id, key) => items.ownedBlocks[id] = Prefs.GetInt(key, 0)),
            (oldUnlockedKeyPrefix, (id, key) => { if (Prefs.GetInt(key, 0) == 1) items.unlockedBlock.Add(id); }),
            (oldShownKeyPrefix, (id, key) => { if (Prefs.GetInt(key, 0) == 1) items.showedBlocks.Add(id); }),
            (oldResourceKeyPrefix, (id, key) => items.ownedResources[id] = Prefs.GetInt(key, 0)),
        })
        {
            foreach (var key in Prefs.KeysStartingWith(prefix))
            {
                // NumberStyles.None accepts digits only: "player.items.block.12" gives 12, while
                // an ending such as "-3" or "12.x" is passed over.
                if (!int.TryParse(key.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var id)) continue;
                take(id, key);
                found = true;
            }
        }
        if (found) items.SaveToPrefs();
        return items;
    }

    /// <summary>
    /// Replaces the collections and does not merge, so unsaved changes are lost if it is called
    /// later. When a list names an id twice, the last entry wins: counts 2 and 5 for one id give 5.
    /// </summary>
    public void initAfterSerialization()
    {
        ownedResources = [];
        ownedCraftable = [];
        ownedBlocks = [];
        ownedBlueprintBlocks = [];
        foreach (var r in resources ?? []) ownedResources[r.id] = r.count;
        foreach (var b in realBlocks ?? []) ownedBlocks[b.id] = b.count;
        // A load also counts as a change of block counts, so code that waits for this fact hears
        // of it.
        if (realBlocks != null) GameplayFacts.get?.AddSignalFact(Fact.BLOCK_COUNT_CHANGED);
        foreach (var b in blueprintBlocks ?? []) ownedBlueprintBlocks[b.id] = b.count;
        foreach (var c in craftables ?? []) ownedCraftable[c.id] = c.count;
        unlockedBlock = [.. _unlockedBlock ?? []];
        showedBlocks = [.. _showedBlocks ?? []];
        unlockedCraftablesByAd = [.. _unlockedCraftablesByAd ?? []];
        unlockedClothes = new(_unlockedClothes ?? [], StringComparer.Ordinal);
    }

    /// <summary>
    /// Writes the whole record, whichever part changed. A new collection needs a line here and one
    /// in initAfterSerialization, or its content is gone after the next load.
    /// </summary>
    public void SaveToPrefs()
    {
        resources = [.. ownedResources.Select(p => new Resource(p.Key, p.Value))];
        craftables = [.. ownedCraftable.Select(p => new Block(p.Key, p.Value))];
        realBlocks = [.. ownedBlocks.Select(p => new RealBlock(p.Key, p.Value))];
        blueprintBlocks = [.. ownedBlueprintBlocks.Select(p => new RealBlock(p.Key, p.Value))];
        _showedBlocks = [.. showedBlocks];
        _unlockedBlock = [.. unlockedBlock];
        _unlockedCraftablesByAd = [.. unlockedCraftablesByAd];
        _unlockedClothes = [.. unlockedClothes];
        ThreadedSaver.SerializeAndSetString(this, prefsKey, SerializationType.EngineJson);
    }

    /// <summary>
    /// Sums as long and then clamps, so int.MaxValue plus 1 stays at int.MaxValue and does not wrap
    /// round. There is no floor at zero: 2 with a change of -5 gives -3. A missing id starts from 0
    /// and has a record afterwards.
    /// </summary>
    private static void Add(Dictionary<int, int> map, int id, int count) =>
        map[id] = (int)Math.Clamp((long)map.GetValueOrDefault(id) + count, int.MinValue, int.MaxValue);

    /// <summary>
    /// Leaves out counts below 1. The list is a new one, so a caller may change the stock while
    /// walking it, as ResourcesCleaner does.
    /// </summary>
    public List<Resource> GetResourcesList() => [.. ownedResources.Where(p => p.Value >= 1).Select(p => new Resource(p.Key, p.Value))];

    public int GetResourcesCount(int resourceId) => ownedResources.GetValueOrDefault(resourceId);

    public void AddToResources(int resourceId, int count)
    {
        Add(ownedResources, resourceId, count);
        SaveToPrefs();
        // Raised after the new count is stored, so a handler that asks for the count gets the
        // changed one; a change of 0 is not announced.
        if (count != 0) onResourceChanged?.Invoke(resourceId, count);
    }

    public void AddResource(int id, int count) => AddToResources(id, count);

    private static States.CraftingManager? Crafting => Manager.GetIfPresent<States.CraftingManager>();

    /// <summary>
    /// Tells "none owned" from "no such recipe": a known recipe without a record gives 0, an
    /// unknown one gives -1, and so does a missing crafting manager. A recorded count is returned
    /// without asking for the recipe.
    /// </summary>
    public int GetCraftableCount(int craftableId)
    {
        if (ownedCraftable.TryGetValue(craftableId, out var count)) return count;
        return Crafting?.IsBlockCraftable(craftableId) == true ? 0 : -1;
    }

    public int GetCraftableCountByBlock(int blockId) => GetCraftableCount(Crafting?.GetCraftableIdFromBlock(blockId) ?? -1);

    public bool TryGetCraftableValue(int key, out int value) => ownedCraftable.TryGetValue(key, out value);

    public void AddCraftable(int id, int count)
    {
        // A negative change is taken as placing and reported once, whatever its size. Craft takes
        // its ingredients through Add instead, so they are not reported as placed.
        if (count < 0) ReportPlacement(id);
        Add(ownedCraftable, id, count);
        SaveToPrefs();
    }

    private static void ReportPlacement(int id)
    {
        var stats = Manager.GetIfPresent<StatsManager>();
        var recipe = Crafting?.GetCraftable(id);
        if (stats == null || recipe == null) return;
        // Blueprints share one fixed name in the statistics; other recipes go under their own
        // category and name.
        if (recipe.recipeCategory == Craftable.RecipeCategory.BLUEPRINT) stats.ItemPlaced("Blueprint", "Invalid_Blueprint");
        else stats.ItemPlaced(recipe.GetStatsCategory(), recipe.GetStatsName());
    }

    public void AddToCraftables(int blockId, int count)
    {
        AddCraftable(Crafting?.GetCraftableIdFromBlock(blockId) ?? -1, count);
        SaveToPrefs();
    }

    /// <summary>
    /// The count is the positive amount to take. It is negated here, so using 2 reaches
    /// AddCraftable as -2 and is reported as a placement.
    /// </summary>
    public void UseCraftableBlock(int blockId, int count)
    {
        AddCraftable(Crafting?.GetCraftableIdFromBlock(blockId) ?? -1, -count);
        SaveToPrefs();
    }

    public bool HasBlockRecord(int blockId) => ownedBlocks.ContainsKey(blockId);

    public int GetRealBlockCount(int blockId) => ownedBlocks.GetValueOrDefault(blockId);

    public int GetBlueprintBlockCount(int blockId) => ownedBlueprintBlocks.GetValueOrDefault(blockId);

    public void AddBlock(int id, int count)
    {
        Add(ownedBlocks, id, count);
        SaveToPrefs();
        // Comes after the change, so whoever reacts to the fact reads the new count.
        GameplayFacts.get?.AddSignalFact(Fact.BLOCK_COUNT_CHANGED);
    }

    public void AddBlueprintBlock(int id, int count)
    {
        Add(ownedBlueprintBlocks, id, count);
        SaveToPrefs();
    }

    public bool IsBlueprintBlockAdded(int id) => ownedBlueprintBlocks.ContainsKey(id);

    /// <summary>
    /// Any one of four grounds is enough: a block record even with count 0, the craftable category
    /// while crafting is enabled, an explicit unlock, or a free price where blocks are unlocked by
    /// currency.
    /// </summary>
    public bool IsBlockUnlocked(int blockId)
    {
        if (ownedBlocks.ContainsKey(blockId)) return true;
        // The range and length tests must stay ahead of the array access, since an id may lie
        // outside the block table. Missing crafting settings count as crafting enabled.
        if (blockId is >= 0 and <= ushort.MaxValue && Tessaly.Engine.Blocks.Length > blockId
            && Tessaly.Engine.Blocks[blockId]?.blockCategory == Tessaly.Voxel.Category.craftable
            && (CraftingSettings.Current?.IsCraftingEnabled() ?? true)) return true;
        if (unlockedBlock.Contains(blockId)) return true;
        var unlocking = Manager.GetIfPresent<ModelManager>()?.GetModule<BlocksUnlockingModule>();
        // A cost of 0 opens the block and a cost of 1 keeps it closed; without a currency manager
        // the cost is taken as 0.
        return unlocking?.IsUnlockedByCurrency() == true && (Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.BlockCost(blockId) ?? 0) < 1;
    }

    /// <summary>
    /// With save false the unlock lives only in memory until some later save writes the whole
    /// record, which lets a caller unlock many blocks with one write.
    /// </summary>
    public void OnBlockUnlock(int blockId, bool save)
    {
        unlockedBlock.Add(blockId);
        if (save) SaveToPrefs();
    }

    public void OnBlockShow(int blockId, bool save)
    {
        showedBlocks.Add(blockId);
        if (save) SaveToPrefs();
    }

    public void OnCraftableUnlockByAd(int craftableId, bool save)
    {
        unlockedCraftablesByAd.Add(craftableId);
        if (save) SaveToPrefs();
    }

    public bool WasBlocksShown(int blockId) => showedBlocks.Contains(blockId);

    public bool IsCraftableUnlockedByAd(int craftableId) => unlockedCraftablesByAd.Contains(craftableId);

    public bool IsItemUnlocked(string skinId) => unlockedClothes.Contains(skinId);

    /// Unlocks one clothes item of the blocky avatar and counts it as a bought piece of clothing.
    public string OnItemUnlock(BodyPart part, int skinId, bool save) =>
        UnlockClothes(string.Format(CultureInfo.InvariantCulture, "{0}.{1}", skinId, part), save);

    /// Unlocks one wardrobe item, owned by its id alone.
    public string OnItemUnlock(int itemId, bool save) => UnlockClothes(itemId.ToString(CultureInfo.InvariantCulture), save);

    /// <summary>
    /// Quest and achievement progress is counted per call, not per new key, so call it once for
    /// each purchase.
    /// </summary>
    private string UnlockClothes(string key, bool save)
    {
        unlockedClothes.Add(key);
        Manager.GetIfPresent<QuestManager>()?.IncreaseQuestOfType(QuestType.BuyXClothes, 1);
        Manager.GetIfPresent<AbstractAchievementManager>()?.RegisterEvent("clothes", 1, null);
        if (save) SaveToPrefs();
        return key;
    }

    /// <summary>
    /// Adds the key as given, without quest or achievement progress. IsItemUnlocked compares
    /// exactly, so the key must already have the form it will be asked by.
    /// </summary>
    public void UnlockItemById(string skinId, bool save)
    {
        unlockedClothes.Add(skinId);
        if (save) SaveToPrefs();
    }

    /// Takes the ingredients, adds one of the product and reports the craft; only a recipe that is Craftable now is made.
    public void Craft(int itemId)
    {
        var recipe = Crafting?.GetCraftable(itemId);
        // The status is the only test of the stock; the subtractions below do not look at what is
        // owned.
        if (recipe == null || recipe.status != CraftableStatus.Craftable) return;
        // Changes the maps directly so that the whole craft is saved once, at the end. A recipe
        // that needs 3 of a resource and 2 of a craftable makes changes of -3, -2 and +1 and one
        // save.
        foreach (var need in recipe.requiredResourcesToCraft) Add(ownedResources, need.id, -need.count);
        foreach (var need in recipe.requiredCraftableToCraft) Add(ownedCraftable, need.id, -need.count);
        Add(ownedCraftable, itemId, 1);
        // A recipe unlocked by reaching a level pays that quest's prize as experience when crafted.
        if (Manager.GetIfPresent<ProgressManager>() is { } progress && Manager.GetIfPresent<QuestManager>() is { } quests)
            foreach (var questId in recipe.unlockingQuestId)
                if (quests.GetQuestId(questId) is { type: QuestType.GetXLevel } quest) progress.IncreaseExperience(quest.prize);
        recipe.customCraftableObject?.GetComponent<IncreaseHospitalPrestige>()?.Increase();
        // By name: the materials share their number with the rare blocks, and counting by number would credit those.
        ProgressCounter.Add(MaterialsUsedCounter, recipe.requiredResourcesToCraft.Sum(r => r.count));
        // Counts crafts, where the counter above counts materials: a recipe that takes 3 and 2
        // adds 5 there and 1 here.
        ProgressCounter.Increment(ProgressCounter.Countables.ITEMS_CRAFTED);
        Manager.GetIfPresent<StatsManager>()?.ItemCrafted();
        Manager.GetIfPresent<QuestManager>()?.OnItemCraft(itemId);
        Manager.GetIfPresent<AbstractAchievementManager>()?.RegisterEvent("crafted.items", 1, null);
        recipe.customCraftableObject?.GetComponent<AchievementReporter>()?.Report();
        SaveToPrefs();
        // Runs after the save, so the craft has been handed to the saver before the upgrade is
        // switched on.
        recipe.customCraftableObject?.GetComponent<FishingUpgrade>()?.EnableUpgrade();
    }
}
