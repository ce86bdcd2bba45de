/*
 * Keeps the current world's blueprint records and answers which blueprint, and which of its
 * blocks, belongs to a position. A record enters through RegisterBlueprint as unfinished and moves
 * to builtBlueprints through BuiltBlueprint; the delete methods take it out of its list and have
 * the builder clear the cells. OnGameplayStarted sorts the saved records back into the two lists,
 * LoadBlueprints then restores the ghosts, and OnGameSavedFrequent writes both lists under one
 * key. Lookups compare the world with blueprint files cached by name. Init must run first, as it
 * creates the builder and registers for the game callbacks.
 */
using System.Collections;
using Common.Funnels;
using Common.Managers;
using Common.Utils;
using Platform.Diagnostics;
using Tessaly;
using UEM;

namespace Gameplay;

/// Every blueprint the player put into the current world: the unfinished ones with their filled cells, the built
/// ones, the questions the world asks about them, and their save under "blueprints.data".
public class BlueprintManager : Manager, IGameCallbacksListener, IBlueprintCells
{
    public const string SaveKey = "blueprints.data";
    public const string DamagedSaveKey = SaveKey + UnreadableData.KeySuffix;

    /// Placed blueprints are found this far outside their box when the lookup need not be exact.
    public const float NearRange = 7;

    /// <summary>
    /// Tells listeners about a blueprint; the argument is null when a built one is removed, since
    /// only its record exists.
    /// </summary>
    public sealed class BlueprintEvent
    {
        private readonly List<Action<PlacedBlueprint?>> listeners = [];

        public void AddListener(Action<PlacedBlueprint?> listener) => listeners.Add(listener);

        public void RemoveListener(Action<PlacedBlueprint?> listener) => listeners.Remove(listener);

        public void Invoke(PlacedBlueprint? placed)
        {
            // Walks a copy, so a listener may add or remove listeners during the call without
            // breaking the loop. One removed midway is still called this round.
            foreach (var listener in listeners.ToList()) listener(placed);
        }
    }

    public bool trackBuiltBlueprints = true;
    public CurrencyAsset? buildingCurrency;
    public Queue<ushort> usedBlocks = new();
    public Action OnLoadBlueprint = () => { };
    public Action OnNewItemEnqueue = () => { };
    /// <summary>
    /// Block ids that do not count as part of a blueprint in exact lookups. 0 is also the answer
    /// for cells outside the blueprint file, so those are skipped too.
    /// </summary>
    public readonly List<ushort> neutralIDList = [0, 12];
    public List<PlacedBlueprintData> builtBlueprints = [];
    public FunnelEvent? blueprintPlacedFunnelEvent;
    public BlueprintBuilder? builder;
    /// <summary>
    /// Holds unfinished blueprints only. An entry's record can be null, so lookups and saving skip
    /// such entries.
    /// </summary>
    private List<PlacedBlueprint> placedBlueprints = [];
    /// <summary>
    /// A null value means the file was looked for and not found or not readable, which differs from
    /// a name not yet asked for.
    /// </summary>
    private Dictionary<string, BlueprintData?> loadedBlueprintData = new(StringComparer.Ordinal);
    public readonly BlueprintEvent onBlueprintRegistered = new();
    public readonly BlueprintEvent onBlueprintRemoved = new();

    /// Building costs currency per filled block ("blueprints.using.currency").
    public bool useBuildingCurrency => Get<ModelManager>()?.GetModule<BlocksUnlockingModule>()?.BlueprintsUsingCurrency() ?? false;

    public override void Init()
    {
        // Reuses a builder already on the object, so a second one is not added beside it.
        builder = GameObject.GetComponent<BlueprintBuilder>() ?? GameObject.AddComponent<BlueprintBuilder>();
        placedBlueprints = [];
        Get<GameCallbacksManager>()?.RegisterListener(this);
        BlueprintVoxel.cells = this;
    }

    protected override void OnDestroy()
    {
        // Clears the shared reference only if it still points here, so destroying an old manager
        // does not cut off a newer one.
        if (ReferenceEquals(BlueprintVoxel.cells, this)) BlueprintVoxel.cells = null;
    }

    public bool IsNeutral(ushort id) => neutralIDList.Contains(id);

    public List<PlacedBlueprint> GetPlacedBlueprints() => placedBlueprints;

    /// <summary>
    /// Needs at least one built blueprint; an empty list throws. BuiltBlueprint appends, so the
    /// last entry is the latest one finished since loading.
    /// </summary>
    public PlacedBlueprintData GetLastPlacedBlueprint() => builtBlueprints[^1];

    public BlueprintBuilder GetBuilder() => builder!;

    /// Starts the lesson on filling blueprints when this object carries it.
    public void ShowTutorial() => GetComponent<BlueprintTutorial>()?.StartTutorial();

    /// The blueprint of a name, read once; a missing or damaged one is remembered as missing.
    public BlueprintData? GetBlueprintData(string name)
    {
        if (loadedBlueprintData.TryGetValue(name, out var cached)) return cached;
        var data = BlueprintDataFiles.ReadDataFromResources(name);
        loadedBlueprintData[name] = data;
        return data;
    }

    public PlacedBlueprint RegisterBlueprint(PlacedBlueprintData data, bool loaded)
    {
        RegisterBlueprint(data, out var placed, loaded);
        return placed;
    }

    /// <summary>
    /// A record restored from the save comes in with loaded false and waits for LoadBlueprints to
    /// show its ghosts. With loaded true it counts as newly placed and raises the funnel event.
    /// </summary>
    public void RegisterBlueprint(PlacedBlueprintData data, out PlacedBlueprint placed, bool loaded)
    {
        placed = new PlacedBlueprint(data, loaded);
        GetBlueprintData(data.dataName);
        placedBlueprints.Add(placed);
        // Raised after the list has the blueprint, so listeners can already find it through the
        // lookups.
        onBlueprintRegistered.Invoke(placed);
        if (loaded) blueprintPlacedFunnelEvent?.Raise();
    }

    /// Shows the ghosts of restored blueprints again, one blueprint a frame.
    public IEnumerator LoadBlueprints()
    {
        // The list can change between frames, so the loop walks a copy and skips entries that have
        // since been finished or removed.
        foreach (var placed in placedBlueprints.ToList())
        {
            if (placed.loaded || !placedBlueprints.Contains(placed)) continue;
            builder?.FixBlueprint(placed);
            yield return null;
        }
    }

    /// <summary>
    /// An exact lookup returns the first blueprint in list order whose box holds the point, and
    /// passes over neutral cells unless canBeNeutral is set. Otherwise the nearest one within
    /// NearRange is returned and canBeNeutral plays no part.
    /// </summary>
    public PlacedBlueprint? GetPlacedBlueprint(Vector3 world, bool accurate, bool canBeNeutral)
    {
        if (placedBlueprints.Count == 0) return null;
        if (accurate)
        {
            foreach (var placed in placedBlueprints)
            {
                if (placed.placedBlueprintData is not { } data || !data.InBounds(world, 0)) continue;
                if (canBeNeutral || !IsNeutral(GetRealVoxelTypeFromWorldPosition(data, world))) return placed;
            }
            return null;
        }
        PlacedBlueprint? nearest = null;
        var best = float.MaxValue;
        foreach (var placed in placedBlueprints)
        {
            if (placed.placedBlueprintData is not { } data || !data.InBounds(world, NearRange)) continue;
            // Measured to the record's position, not to the edge of its box. With two candidates
            // at 3 and 5 the one at 3 wins, and a tie keeps the earlier entry.
            var distance = Vector3.Distance(data.position.ToVector3(), world);
            if (distance < best)
            {
                best = distance;
                nearest = placed;
            }
        }
        return nearest;
    }

    /// <summary>
    /// A point in the box but on a neutral cell finds nothing, so empty space inside a finished
    /// building does not count as the building.
    /// </summary>
    public PlacedBlueprintData? GetBuiltBlueprint(Vector3 world) =>
        builtBlueprints.FirstOrDefault(data => data.InBounds(world, 0) && !IsNeutral(GetRealVoxelTypeFromWorldPosition(data, world)));

    public bool IsBlueprint(Vector3 world) =>
        GetPlacedBlueprint(world, true, false) != null || (trackBuiltBlueprints && GetBuiltBlueprint(world) != null);

    /// <summary>
    /// Looks at unfinished blueprints only; built ones trigger nothing here.
    /// </summary>
    public bool IsWithinBlueprintTriggerRange(Vector3 world, float triggerRange) =>
        placedBlueprints.Any(placed => placed.InBounds(world, triggerRange));

    /// Whether the box between two world corners overlaps a placed blueprint; touching counts.
    public bool CheckBlueprintIntersection(Vector3 worldMin, Vector3 worldMax)
    {
        foreach (var placed in placedBlueprints)
        {
            if (placed.placedBlueprintData is not { } data) continue;
            var a = data.GetLocalPosition(worldMin);
            var b = data.GetLocalPosition(worldMax);
            // Turning world corners into local ones may swap which is lower on an axis, so both
            // must lie beyond the same side to rule out an overlap. With max.x 4, corners at x 5
            // and 9 are apart, while 4 and 9 touch and count.
            var below = (a.X < data.min.x && b.X < data.min.x) || (a.Y < data.min.y && b.Y < data.min.y) || (a.Z < data.min.z && b.Z < data.min.z);
            var above = (a.X > data.max.x && b.X > data.max.x) || (a.Y > data.max.y && b.Y > data.max.y) || (a.Z > data.max.z && b.Z > data.max.z);
            if (!below && !above) return true;
        }
        return false;
    }

    public Voxel GetRealVoxel(Vector3 world, out byte rotation)
    {
        rotation = 0;
        // Neutral cells are accepted, so any cell in the box gives the block from the file.
        // Outside every unfinished blueprint the answer is type 0.
        var placed = GetPlacedBlueprint(world, true, true);
        if (placed?.placedBlueprintData is not { } data) return Engine.GetVoxelType(0);
        return Engine.GetVoxelType(GetRealVoxelTypeFromWorldPosition(data, world, out rotation));
    }

    public ushort GetRealVoxelTypeFromWorldPosition(PlacedBlueprintData data, Vector3 world) =>
        GetRealVoxelTypeFromWorldPosition(data, world, out _);

    public ushort GetRealVoxelTypeFromWorldPosition(PlacedBlueprintData data, Vector3 world, out byte rotation) =>
        GetRealVoxelTypeFromLocalPosition(data, data.GetLocalPosition(world), out rotation);

    /// The block the blueprint file holds at a local cell; empty outside the file's box or for a missing file.
    public ushort GetRealVoxelTypeFromLocalPosition(PlacedBlueprintData data, Vector3 local, out byte rotation)
    {
        rotation = 0;
        var blueprint = GetBlueprintData(data.dataName);
        var (x, y, z) = PlacedBlueprintData.Cell(local);
        // The upper limits are exclusive: a width of 5 allows x from 0 to 4.
        if (blueprint == null || x < 0 || y < 0 || z < 0 || x >= blueprint.width || y >= blueprint.height || z >= blueprint.depth) return 0;
        return Engine.GetVoxelType(blueprint.GetVoxel(x, y, z, out rotation)).index;
    }

    public void FillVoxelInPosition(Vector3 world, bool manually) => builder?.FillVoxelInPosition(world, manually);

    public void InstantFillAllBlueprintAccurate(Vector3 world) => builder?.InstantFillAllBlueprintAccurate(world);

    public Vector3 GetDefaultBlockToBuild(Vector3 world) => builder?.GetDefaultBlockToBuild(world) ?? Vector3.Zero;

    /// Removes the blueprint at a cell, after the player agreed: its record, its cells, and one item back.
    public void DeleteBlueprint(Vector3 world)
    {
        // Neutral cells count here, so an unfinished blueprint can be deleted from an empty cell
        // in its box. A built one needs a cell that holds one of its blocks.
        var placed = GetPlacedBlueprint(world, true, true);
        // Listeners hear of it before anything is removed, and get null when no unfinished
        // blueprint is there.
        onBlueprintRemoved.Invoke(placed);
        PlacedBlueprintData? record;
        if (placed != null)
        {
            // Taken before RemovePlacedBlueprint sets the blueprint's record to null, since the
            // builder still needs it to clear the cells.
            record = placed.placedBlueprintData;
            OnBeforeDestroy(record);
            RemovePlacedBlueprint(placed, true);
        }
        else
        {
            record = GetBuiltBlueprint(world);
            if (record == null) return;
            OnBeforeDestroy(record);
            RemoveBuiltBlueprint(record);
        }
        if (record != null) builder?.DeleteBlueprint(record);
        SaveEverything();
    }

    /// Removes a built record and clears its cells: only the blueprint's own blocks, or its whole box.
    public void DeleteBlueprint(PlacedBlueprintData dataToDestroy, bool only)
    {
        onBlueprintRemoved.Invoke(null);
        OnBeforeDestroy(dataToDestroy);
        RemoveBuiltBlueprint(dataToDestroy);
        if (only) builder?.DeleteBlueprintOnly(dataToDestroy);
        else builder?.DeleteBlueprint(dataToDestroy);
        SaveEverything();
    }

    public void BuiltBlueprint(PlacedBlueprint placed)
    {
        // Without tracking, a finished blueprint is simply forgotten: it gets no built record, is
        // not saved, and its blocks stay as ordinary ones.
        if (!trackBuiltBlueprints)
        {
            placed.placedBlueprintData = null;
            placedBlueprints.Remove(placed);
            return;
        }
        if (placed.placedBlueprintData is { } data)
        {
            // The filled cells matter only while unfinished. Saving refills this list for
            // unfinished blueprints alone, so it stays empty from here on.
            data.placedVoxelsList = [];
            // OnGameplayStarted sorts records by this flag, so without it the building would come
            // back as unfinished.
            data.built = true;
            builtBlueprints.Add(data);
        }
        placedBlueprints.Remove(placed);
        // A plot under construction becomes built, with its level and its jobs.
        GetIfPresent<StaticPlaceManager>()?.RefreshBlueprintsPlaces();
    }

    /// <summary>
    /// With nullData the blueprint also loses its record, so code still holding the object sees
    /// that it is gone. The plots are refreshed after the removal, when the list is up to date.
    /// </summary>
    public void RemovePlacedBlueprint(PlacedBlueprint placed, bool nullData)
    {
        if (nullData) placed.placedBlueprintData = null;
        placedBlueprints.Remove(placed);
        GetIfPresent<StaticPlaceManager>()?.RefreshBlueprintsPlaces();
    }

    public void RemoveBuiltBlueprint(PlacedBlueprintData data)
    {
        builtBlueprints.Remove(data);
        GetIfPresent<StaticPlaceManager>()?.RefreshBlueprintsPlaces();
    }

    /// <summary>
    /// Settles the books for a removed blueprint, finished or not: one less in the built stock if
    /// that stock exists, one item back if it came from an item, and an event with the record. A
    /// null record does nothing.
    /// </summary>
    public void OnBeforeDestroy(PlacedBlueprintData? data)
    {
        if (data == null) return;
        var stock = BuiltStockKey(data.dataName);
        if (AutoRefreshingStock.HasItem(stock)) AutoRefreshingStock.DecrementStockCount(stock, 1, false);
        // Plots and bought blueprints hold no blueprint item, so none goes back for them.
        if (data.placeId.Length == 0 && data.craftableId >= 0) PlayerData.get.playerItems.AddCraftable(data.craftableId, 1);
        UniversalEventsMagistral.Instance.RaiseEvent(new BlueprintDestroyEvent(data), this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }

    /// The stock that counts how many of a blueprint stand in the worlds.
    public static string BuiltStockKey(string blueprintName) => blueprintName + ".built";

    /// <summary>
    /// The block is queued before the callback runs, so the callback can take it out at once.
    /// </summary>
    public void StockUsedBlueprint(ushort voxel)
    {
        usedBlocks.Enqueue(voxel);
        OnNewItemEnqueue();
    }

    /// <summary>
    /// Blocks come out in the order they went in. An empty queue throws, so ask IsUsedBlocksInQueue
    /// first.
    /// </summary>
    public ushort GetUsedVoxel() => usedBlocks.Dequeue();

    public bool IsUsedBlocksInQueue() => usedBlocks.Count > 0;

    public void ResetUsedQueue() => usedBlocks = new Queue<ushort>();

    /// <summary>
    /// Called once the records and cells have changed, so the saved game and the saved world both
    /// reflect the removal.
    /// </summary>
    private void SaveEverything()
    {
        Get<GameCallbacksManager>()?.FrequentSave();
        Engine.SaveWorld();
    }

    public void OnGameSavedFrequent()
    {
        // The filled cells live in the placed blueprint during play and are copied into its record
        // only here.
        foreach (var placed in placedBlueprints)
            if (placed.placedBlueprintData is { } data) data.placedVoxelsList = [.. placed.placedVoxels.Select(SavedVector.From)];
        // Both kinds share one list, unfinished first; the built flag in each record tells them
        // apart on loading.
        var records = placedBlueprints.Select(p => p.placedBlueprintData).OfType<PlacedBlueprintData>().Concat(builtBlueprints).ToList();
        WorldPrefs.get.SetString(SaveKey, JSONHelper.ToJSON(records, 0, true));
    }

    public void OnGameSavedInfrequent()
    {
    }

    public void OnGameplayStarted()
    {
        var prefs = WorldPrefs.get;
        if (!prefs.HasString(SaveKey))
        {
            // A world without saved blueprints still raises OnLoadBlueprint, so its listeners run
            // either way.
            builtBlueprints = [];
            loadedBlueprintData = new Dictionary<string, BlueprintData?>(StringComparer.Ordinal);
            OnLoadBlueprint();
            return;
        }
        // Both lists are emptied before the records are read, otherwise starting again would add
        // each blueprint twice.
        placedBlueprints = [];
        builtBlueprints = [];
        foreach (var record in ReadRecords(prefs))
        {
            // A built record needs no cells to fill, so that count is tested only for unfinished
            // ones.
            if (record.built) builtBlueprints.Add(record);
            else if (record.blocksToFillInBlueprint > 0) RegisterBlueprint(record, false);
            else Log.Warning($"Blueprint \"{record.dataName}\" has no cells to fill and is dropped.");
        }
        OnLoadBlueprint();
    }

    // A record that cannot stand for its blueprint is dropped with a word; a text that cannot be read is kept aside.
    private List<PlacedBlueprintData> ReadRecords(WorldPrefs prefs)
    {
        var records = UnreadableData.ReadEntry(prefs, SaveKey, JSONHelper.Deserialize<List<PlacedBlueprintData>>,
            "The saved blueprints of this world cannot be read; the world starts without them.");
        if (records == null)
        {
            // Nothing usable was read, so the entry is removed and the next start takes the path
            // without a save.
            prefs.DeleteKey(SaveKey);
            return [];
        }
        var kept = new List<PlacedBlueprintData>();
        foreach (var record in records)
        {
            if (record == null) continue;
            // The name is tested before it is used to read a file, so a record with an unfit name
            // never reaches the loader.
            var data = BlueprintDataFiles.IsBlueprintName(record.dataName) ? GetBlueprintData(record.dataName) : null;
            // The file may have changed or vanished since the save, and a record that does not
            // match it would point at wrong cells.
            if (data == null || !record.FitsBlueprint(data))
            {
                Log.Warning($"A saved blueprint \"{record.dataName}\" does not fit its blueprint and is dropped.");
                continue;
            }
            kept.Add(record);
        }
        return kept;
    }

    public void OnGameplayRestarted()
    {
        // Clears only what is in memory; the saved text stays, and OnGameplayStarted reads it
        // again. Emptying the cache also gives names remembered as missing another try.
        placedBlueprints = [];
        builtBlueprints = [];
        loadedBlueprintData = new Dictionary<string, BlueprintData?>(StringComparer.Ordinal);
    }
}
