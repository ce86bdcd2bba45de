using System.Globalization;
using System.Text.Json;
using Common.Connection;
using Common.Managers;
using Common.Utils;
using States;
using Platform.Core;
using Platform.Diagnostics;
using Platform.Rendering;
using Platform.Storage;
using Tessaly;
using UEM;

namespace Gameplay;

/// The edition's building spots, plots and block spots: made from its template file while their chunk is in the
/// world, their build statuses kept under "staticPlaces.status" and their progress in two files of the data folder.
public partial class StaticPlaceManager : Manager, IGameCallbacksListener
{
    public const string StatusKey = "staticPlaces.status";
    public const string TemplatesFolder = "StaticPlaces/";
    public const string BlueprintType = "BlueprintStaticPlace";
    public const string VoxelType = "VoxelStaticPlace";
    private const float SpawnCheckSeconds = 0.5f;

    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, PropertyNameCaseInsensitive = true };

    private sealed class TemplateFile
    {
        public List<StaticPositionSave> list = [];
    }

    /// Makes the walk-in marker of a spot; the scene sets it.
    public static Func<GameObject>? markerTemplate;

    /// Makes the box that shows a spot's footprint, a unit square the spot scales to its size; the scene sets it.
    public static Func<GameObject>? footprintTemplate;

    /// Names the category of the plot the block spots' building levels count from.
    public const string MainBuildingCategory = "MainBuilding";

    /// The folder of the data folder the authoring export writes to.
    public const string ExportFolder = "StaticPlaces";

    /// Centres of cells guarded from digging, rounded to whole blocks.
    public readonly HashSet<Vector3Int> protectedCells = [];
    public List<StaticPositionSave> templates = [];
    public Dictionary<int, int> placesStatus = [];
    public readonly Dictionary<int, BlueprintStaticPlace> spawned = [];
    public readonly Dictionary<int, VoxelStaticPlace> spawnedVoxels = [];
    public Dictionary<int, BlueprintsStatsSave> blueprintSaveStats = [];
    public Dictionary<int, VoxelsStatsSave> voxelSaveStats = [];
    public List<BlueprintPLaceIcon> icons = [];
    private float checkTimer;

    /// The edition whose spots these are; it names the template and the progress files.
    public string edition = "";

    /// Set at the first gameplay start ever; that start looks at every spot again a moment later.
    public const string StatsCreatedKey = "static.place.manager.stats.dict.created";
    private const float FirstStartRefreshSeconds = 5f;

    public override void Init()
    {
        Get<GameCallbacksManager>()?.RegisterListener(this);
        // A finished or restored building may open the spots that wait for it.
        UniversalEventsMagistral.Instance.RegisterForEvent<Events.BlueprintPlacedEvent>(OnBlueprintBuilt,
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        if (GetIfPresent<BlueprintManager>() is { } registry) registry.OnLoadBlueprint += Refresh;
        UniversalEventsMagistral.Instance.RegisterForEvent<BlueprintDestroyEvent>(OnBlueprintDestroyed,
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        LoadStatuses();
        edition = Get<ConnectionInfoManager>()?.gameName is { Length: > 0 } name ? name : BackendConfig.Current.GameName;
        if (!SafePath.IsSafeName(edition)) return;
        templates = LoadTemplates(Resources.Load<TextAsset>(TemplatesFolder + edition)?.Text);
        LoadStats();
    }

    public string BlueprintStatsPath => Path.Combine(Application.DataPath, "blueprintStats-" + edition + ".brindle");

    public string VoxelStatsPath => Path.Combine(Application.DataPath, "voxelStats-" + edition + ".brindle");

    /// The spots of a template text; a spot naming something other than a single blueprint is left out. A spot
    /// without a key gets a fresh one when it is made.
    public static List<StaticPositionSave> LoadTemplates(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return [];
        try
        {
            var file = JsonSerializer.Deserialize<TemplateFile>(text, Options);
            return [.. (file?.list ?? []).Where(p => p != null && (p.predefinied.Length == 0 || BlueprintDataFiles.IsBlueprintName(p.predefinied)))];
        }
        catch (JsonException e)
        {
            Log.Error("The building spots of this edition cannot be read: " + e.Message);
            return [];
        }
    }

    public static bool IsVoxelPlace(StaticPositionSave record) => string.Equals(record.type, VoxelType, StringComparison.Ordinal);

    private void LoadStatuses()
    {
        placesStatus = UnreadableData.ReadPref(StatusKey, text => JsonSerializer.Deserialize<Dictionary<int, int>>(text),
            "The saved statuses of the building spots cannot be read; they start over.") ?? [];
    }

    /// Reads both progress files; a missing one is a first start, an unreadable one is kept aside and counts as empty.
    public void LoadStats()
    {
        blueprintSaveStats = ReadStats<BlueprintsStatsSave>(BlueprintStatsPath).ToDictionary(s => s.key);
        voxelSaveStats = ReadStats<VoxelsStatsSave>(VoxelStatsPath).ToDictionary(s => s.key);
    }

    private static List<T> ReadStats<T>(string path)
    {
        var file = UnreadableData.ReadFile(path, JsonUtility.FromJson<StatsFile<T>>,
            $"The progress of the building spots in {Path.GetFileName(path)} cannot be read; it starts over.");
        // Later records of one key win, as the dictionary keeps only one.
        return [.. (file?.save ?? []).Where(s => s != null).GroupBy(Key).Select(g => g.Last())];
    }

    private static int Key<T>(T record) => record switch
    {
        BlueprintsStatsSave b => b.key,
        VoxelsStatsSave v => v.key,
        _ => 0,
    };

    public void SaveStatuses()
    {
        Prefs.SetString(StatusKey, JsonSerializer.Serialize(placesStatus));
        Prefs.Save();
    }

    public bool IsBuilt(int key) => placesStatus.TryGetValue(key, out var status) && status >= 0;

    /// Every spot a place waits for is built.
    public bool DependenciesBuild(IEnumerable<int> dependencies) => dependencies.All(IsBuilt);

    /// The building level a spot reached; 0 for one never seen.
    public int GetPlaceLevel(int key) => placesStatus.GetValueOrDefault(key);

    /// Stores a changed status and lets the spots look again; the same status again changes nothing.
    public void SetStatus(int key, int status)
    {
        if (placesStatus.TryGetValue(key, out var old) && old == status) return;
        placesStatus[key] = status;
        SaveStatuses();
        Refresh();
    }

    /// Every spot looks again: plots first, then the block spots, which may wait for the plots.
    public void Refresh()
    {
        RefreshBlueprintsPlaces();
        RefreshVoxelsPlaces();
    }

    /// Building places look again at whether they may be built.
    public void RefreshBlueprintsPlaces()
    {
        foreach (var place in spawned.Values.ToList())
            if (place) place.Refresh();
    }

    public void RefreshVoxelsPlaces()
    {
        foreach (var place in spawnedVoxels.Values.ToList())
            if (place) place.Refresh();
    }

    public Sprite? GetIcon(BlueprintStaticPlace.BlueprintPlaceIconType type) => icons.Find(i => i.type == type)?.icon;

    public BlueprintsStatsSave? GetBlueprintStatSave(int key) => blueprintSaveStats.GetValueOrDefault(key);

    public VoxelsStatsSave? GetVoxelStatSave(int key) => voxelSaveStats.GetValueOrDefault(key);

    /// A fresh record replaces the earlier one, so a list handed to the writer is never changed after.
    public void SetBlueprintStatSave(BlueprintStaticPlace place) => blueprintSaveStats[place.UniqueKey] = place.GetStatSave();

    public void SetVoxelStatSave(VoxelStaticPlace place) => voxelSaveStats[place.UniqueKey] = place.GetStatSave();

    /// Writes the plots' progress on a worker; the records of spots whose chunk is away are kept as they were.
    public void SaveBlueprintsStats()
    {
        if (spawned.Count == 0 || !SafePath.IsSafeName(edition)) return;
        foreach (var place in spawned.Values)
            if (place) SetBlueprintStatSave(place);
        ThreadedFileSaver.get!.SerializeAndWriteAllText(new StatsFile<BlueprintsStatsSave> { save = [.. blueprintSaveStats.Values] }, BlueprintStatsPath, SerializationType.EngineJson);
    }

    public void SaveVoxelsStats()
    {
        if (spawnedVoxels.Count == 0 || !SafePath.IsSafeName(edition)) return;
        foreach (var place in spawnedVoxels.Values)
            if (place) SetVoxelStatSave(place);
        ThreadedFileSaver.get!.SerializeAndWriteAllText(new StatsFile<VoxelsStatsSave> { save = [.. voxelSaveStats.Values] }, VoxelStatsPath, SerializationType.EngineJson);
    }

    /// The choice of the blueprints that fit a plot.
    public static void OpenBlueprints(BlueprintStaticPlace place) =>
        GetIfPresent<StateMachineManager>()?.PushState<BlueprintChooseState>(new BlueprintChooseStateParameter { BlueprintStaticPlace = place });

    /// Whether a dig of this cell is refused: a guarded cell, the block of an indestructible block spot, or a cell of
    /// the building on an indestructible plot.
    public bool ProtectedPlace(Vector3 position)
    {
        if (protectedCells.Contains(Vector3Int.RoundToInt(position))) return true;
        if (VoxelPlaceAt(position) is { } spot) return spot.indestructible;
        return IndestructibleByPosition(position);
    }

    public bool IndestructibleByPosition(Vector3 position) =>
        spawned.Values.Any(p => p && p.indestructible && p.GetBlueprint() is { } standing && standing.InBounds(position, 0));

    /// After a dig went through: a block spot whose block is gone pays the block back and is offered again.
    public void OnCellDug(Vector3 position)
    {
        if (VoxelPlaceAt(position) is not { build: true } spot || spot.indestructible) return;
        if (Engine.PositionToVoxelInfo(position)?.GetVoxel() is not 0) return;
        spot.DestroyObject();
    }

    public VoxelStaticPlace? VoxelPlaceAt(Vector3 position)
    {
        foreach (var place in spawnedVoxels.Values)
        {
            if (!place) continue;
            var offset = Vector3.Abs(place.Transform.Position - position);
            if (offset.X < 0.1f && offset.Y < 0.1f && offset.Z < 0.1f) return place;
        }
        return null;
    }

    protected override void Update()
    {
        checkTimer += Time.DeltaTime;
        if (checkTimer < SpawnCheckSeconds) return;
        checkTimer = 0f;
        SpawnWithChunks();
    }

    /// A spot appears while the chunk under it is in the world and goes with it.
    public void SpawnWithChunks()
    {
        foreach (var record in templates)
        {
            var loaded = BlueprintStaticPlace.GroundTop(record.markPos.ToVector3()) != null;
            if (IsVoxelPlace(record)) Bind(spawnedVoxels, record, loaded, SpawnVoxelPlace);
            else Bind(spawned, record, loaded, SpawnStaticPlace);
        }
    }

    private static void Bind<T>(Dictionary<int, T> live, StaticPositionSave record, bool loaded, Func<StaticPositionSave, T> spawn) where T : StaticPlace
    {
        var alive = record.id != 0 && live.TryGetValue(record.id, out var existing) && existing;
        if (loaded && !alive)
        {
            // A spot without a key takes one as it is made, so the key is read after.
            var made = spawn(record);
            live[record.id] = made;
        }
        else if (!loaded && alive)
        {
            Destroy(live[record.id].GameObject);
            live.Remove(record.id);
        }
    }

    /// The first key from the start on that is not 0 and not used.
    public static int FreeKey(int start, Func<int, bool> used)
    {
        ArgumentNullException.ThrowIfNull(used);
        var key = start;
        while (key == 0 || used(key)) key = unchecked(key + 1);
        return key;
    }

    /// Another live spot, a template record or a saved progress or status holds the key.
    public bool IdUsed(int key, StaticPlace? place) =>
        spawned.Values.Concat<StaticPlace>(spawnedVoxels.Values).Any(p => p && p != place && p.UniqueKey == key)
        || templates.Any(r => r.id == key && (place == null || !ReferenceEquals(r, place.record)))
        || placesStatus.ContainsKey(key) || blueprintSaveStats.ContainsKey(key) || voxelSaveStats.ContainsKey(key);

    /// A developer tool: every block spot waiting for the main building at this level, with the spots that wait
    /// for those, takes a block of its footprint at once. Without a main building nothing happens.
    public void BuildEveryVoxelOnLevel(int level)
    {
        var main = spawned.Values.FirstOrDefault(p => p && p.record.categories.Contains(MainBuildingCategory));
        if (main == null) return;
        var work = spawnedVoxels.Values.Where(p => p && p.dependencies.Contains(main.UniqueKey) && p.record.neededBuildingLevel == level)
            .SelectMany(GetPlaces).ToList();
        foreach (var place in work) place.BuildAny();
    }

    /// The spot, then depth first every live spot that waits for it.
    public List<VoxelStaticPlace> GetPlaces(VoxelStaticPlace place)
    {
        ArgumentNullException.ThrowIfNull(place);
        List<VoxelStaticPlace> found = [place];
        foreach (var waiting in spawnedVoxels.Values.Where(p => p && p.dependencies.Contains(place.UniqueKey)).ToList())
            found.AddRange(GetPlaces(waiting));
        return found;
    }

    /// A developer tool for the makers of the template file: writes every spot, live ones as they stand now, into
    /// "StaticPlaces/" + edition + ".json" of the data folder, in the template file's own form.
    public string? SavePositions()
    {
        if (!SafePath.IsSafeName(edition)) return null;
        var folder = Path.Combine(Application.DataPath, ExportFolder);
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, edition + ".json");
        var live = spawned.Values.Concat<StaticPlace>(spawnedVoxels.Values).Where(p => p).ToDictionary(p => p.record);
        var file = new TemplateFile { list = [.. templates.Select(r => live.TryGetValue(r, out var place) ? place.GetSave() : r)] };
        AtomicFile.WriteText(path, JsonSerializer.Serialize(file, Options));
        return path;
    }

    public BlueprintStaticPlace SpawnStaticPlace(StaticPositionSave record) => Spawn<BlueprintStaticPlace>(record, "Building spot ");

    public VoxelStaticPlace SpawnVoxelPlace(StaticPositionSave record) => Spawn<VoxelStaticPlace>(record, "Block spot ");

    private T Spawn<T>(StaticPositionSave record, string name) where T : StaticPlace, new()
    {
        ArgumentNullException.ThrowIfNull(record);
        var obj = new GameObject(name + record.id.ToString(CultureInfo.InvariantCulture));
        obj.Transform.Position = record.pos.ToVector3();
        var place = obj.AddComponent<T>();
        place.LoadProperties(record, this);
        return place;
    }

    public void OnGameSavedFrequent()
    {
        SaveBlueprintsStats();
        SaveVoxelsStats();
    }

    public void OnGameSavedInfrequent()
    {
    }

    public void OnGameplayStarted()
    {
        if (Prefs.GetInt(StatsCreatedKey, 0) == 1) return;
        Prefs.SetInt(StatsCreatedKey, 1);
        StartRoutine(DelayedRefresh());
    }

    private System.Collections.IEnumerator DelayedRefresh()
    {
        yield return new WaitForSeconds(FirstStartRefreshSeconds);
        Refresh();
    }

    private void OnBlueprintBuilt(EventContext context) => Refresh();

    // A plot whose building is taken down stands empty again and stops earning; the registry looks at the plots
    // once the record is gone.
    private void OnBlueprintDestroyed(EventContext context)
    {
        if (context.EventObject is not BlueprintDestroyEvent { destroyed.placeId: { Length: > 0 } id }) return;
        if (!int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var key)) return;
        GetIfPresent<IncomeManager>()?.RemoveIncome(BlueprintStaticPlace.IncomeKeyOf(key));
        if (placesStatus.TryGetValue(key, out var status) && status < 0) return;
        placesStatus[key] = -1;
        SaveStatuses();
    }

    protected override void OnDestroy()
    {
        if (UniversalEventsMagistral.Exist)
        {
            UniversalEventsMagistral.Instance.UnregisterForEvent<Events.BlueprintPlacedEvent>(OnBlueprintBuilt);
            UniversalEventsMagistral.Instance.UnregisterForEvent<BlueprintDestroyEvent>(OnBlueprintDestroyed);
        }
        if (GetIfPresent<BlueprintManager>() is { } registry) registry.OnLoadBlueprint = (registry.OnLoadBlueprint - Refresh) ?? (() => { });
        base.OnDestroy();
    }

    public void OnGameplayRestarted()
    {
        SaveBlueprintsStats();
        SaveVoxelsStats();
        foreach (var place in spawned.Values)
            if (place) Destroy(place.GameObject);
        foreach (var place in spawnedVoxels.Values)
            if (place) Destroy(place.GameObject);
        spawned.Clear();
        spawnedVoxels.Clear();
    }
}
