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
using Index = Tessaly.Index;
using UEM;

namespace Gameplay;

/// The edition's building spots, plots and block spots: made from its two template files as their chunks come into
/// the world, their build statuses kept under "staticPlaces.status" and their progress in two files of the data folder.
public partial class StaticPlaceManager : Manager, IGameCallbacksListener
{
    public const string StatusKey = "staticPlaces.status";

    /// Set at the first gameplay start ever; that start looks at every spot again a moment later.
    public const string StatsCreatedKey = "static.place.manager.stats.dict.created";
    public const string TemplatesFolder = "StaticPlaces/";
    public const string BlueprintPositions = "blueprintPositions";
    public const string VoxelPositions = "voxelPositions";

    /// The word every template file ends with, for the loader and the export alike.
    public const string TemplateSuffix = "-template";
    public const string BlueprintType = nameof(BlueprintStaticPlace);
    public const string VoxelType = nameof(VoxelStaticPlace);

    /// Names the category of the plot the block spots' building levels count from.
    public const string MainBuildingCategory = "MainBuilding";

    /// The folder of the data folder the authoring export writes to.
    public static readonly string ExportFolder = Path.Combine("Resources", "StaticPlaces");
    private const float FirstStartRefreshSeconds = 5f;

    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, PropertyNameCaseInsensitive = true };

    /// The live spot made for each template record; a destroyed or missing one means none.
    public Dictionary<StaticPositionSave, StaticPlace?> savedDataToInstance = [];

    /// The template records of each kind, under the kind's template.
    public Dictionary<StaticPlace, List<StaticPositionSave>> templateToSavedData = [];
    private List<BlueprintStaticPlace> _blueprintStaticPlaces = [];
    private List<VoxelStaticPlace> _voxelStaticPlaces = [];
    public BlueprintStaticPlace? blueprintPlaceTemplate;
    public List<BlueprintPLaceIcon> icons = [];

    /// Spots come and go with their chunks; off, every spot is made at once.
    public bool pinupToChunks = true;
    public Dictionary<int, int> placesStatus = [];
    public VoxelStaticPlace? voxelPlaceTemplate;
    public Dictionary<int, BlueprintsStatsSave> blueprintSaveStats = [];
    public Dictionary<int, VoxelsStatsSave> voxelSaveStats = [];

    /// Centres of cells guarded from digging, rounded to whole blocks.
    public readonly HashSet<Vector3Int> protectedCells = [];

    /// The edition whose spots these are; it names the template and the progress files.
    public string edition = "";

    private ChunkManager? boundChunks;

    public override void Init()
    {
        var text = Prefs.GetString(StatusKey, "");
        if (!string.IsNullOrWhiteSpace(text))
            placesStatus = UnreadableData.ReadPref(StatusKey, t => JsonSerializer.Deserialize<Dictionary<int, int>>(t),
                "The saved statuses of the building spots cannot be read; they start over.") ?? [];
        Get<GameCallbacksManager>()?.RegisterListener(this);
        // A finished or restored building may open the spots that wait for it.
        UniversalEventsMagistral.Instance.RegisterForEvent<Events.BlueprintPlacedEvent>(Refresh,
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        if (GetIfPresent<BlueprintManager>() is { } registry) registry.OnLoadBlueprint += Refresh;
        edition = Get<ConnectionInfoManager>()?.gameName is { Length: > 0 } name ? name : BackendConfig.Current.GameName;
        blueprintPlaceTemplate ??= PlainTemplate<BlueprintStaticPlace>();
        voxelPlaceTemplate ??= PlainTemplate<VoxelStaticPlace>();
    }

    // A spot with a bare marker, where the scene gives no template of its own.
    private static T PlainTemplate<T>() where T : StaticPlace, new() =>
        Templates.Build(typeof(T).Name, root =>
        {
            var place = root.AddComponent<T>();
            var marker = new GameObject("Spot marker");
            marker.Transform.SetParent(root.Transform, false);
            place.staticPlaceMarker = marker.AddComponent<StaticPlaceMarker>();
            place.staticPlaceMarker.staticPlace = place;
            var teleport = new GameObject("Teleport marker");
            teleport.Transform.SetParent(root.Transform, false);
            place.teleportationMarker = teleport;
        }).GetComponent<T>()!;

    public string BlueprintStatsPath => Path.Combine(Application.DataPath, "blueprintStats-" + edition + ".brindle");

    public string VoxelStatsPath => Path.Combine(Application.DataPath, "voxelStats-" + edition + ".brindle");

    /// Progress, templates and, with their chunks or at once, the spots themselves.
    public void LoadAll()
    {
        var safe = SafePath.IsSafeName(edition);
        blueprintSaveStats = safe ? LoadStatsBlueprints(BlueprintStatsPath) : [];
        voxelSaveStats = safe ? LoadStatsVoxels(VoxelStatsPath) : [];
        templateToSavedData[blueprintPlaceTemplate!] = LoadPlaceData(BlueprintPositions);
        templateToSavedData[voxelPlaceTemplate!] = LoadPlaceData(VoxelPositions);
        savedDataToInstance.Clear();
        if (pinupToChunks)
        {
            BindChunks();
            return;
        }
        LoadBlueprints();
        LoadVoxels();
    }

    // Spots come with their chunks from now on, and with the chunks already in the world.
    private void BindChunks()
    {
        UnbindChunks();
        var chunks = Engine.ChunkManagerInstance;
        if (!chunks) return;
        boundChunks = chunks;
        chunks!.onChunkDespawned.AddListener(OnChunkDespawned);
        chunks.onChunkSpawned.AddListener(OnChunkSpawned);
        SpawnInTheWorld();
    }

    private void UnbindChunks()
    {
        if (boundChunks == null) return;
        boundChunks.onChunkDespawned.RemoveListener(OnChunkDespawned);
        boundChunks.onChunkSpawned.RemoveListener(OnChunkSpawned);
        boundChunks = null;
    }

    public void LoadBlueprints() => StampNow(LoadTemplates(blueprintPlaceTemplate!, templateToSavedData[blueprintPlaceTemplate!], true));

    public void LoadVoxels() => LoadTemplates(voxelPlaceTemplate!, templateToSavedData[voxelPlaceTemplate!], true);

    private static void StampNow(IEnumerable<StaticPlace> places)
    {
        foreach (var plot in places.OfType<BlueprintStaticPlace>()) plot.timeOfLastAction = WallClock.UtcNow;
    }

    /// Makes a spot of the template for each record, in order; without <paramref name="skipUniqueKey"/> each takes a
    /// fresh key.
    public List<StaticPlace> LoadTemplates(StaticPlace template, List<StaticPositionSave> records, bool skipUniqueKey)
    {
        ArgumentNullException.ThrowIfNull(records);
        var made = records.Select(r => SpawnStaticPlace(template, r, true)).ToList();
        if (!skipUniqueKey)
            foreach (var place in made) place.AssignUniqueId();
        return made;
    }

    /// The records of one of the edition's template files.
    public List<StaticPositionSave> LoadPlaceData(string kind) =>
        SafePath.IsSafeName(edition) ? TemplateRecords(kind, edition) : [];

    /// The records of a template file of an edition, read from the build's resources.
    public static List<StaticPositionSave> TemplateRecords(string kind, string edition) =>
        ReadPositions(Resources.Load<TextAsset>(TemplatesFolder + kind + "-" + edition + TemplateSuffix)?.Text);

    /// The spots of a template text; a spot naming something other than a single blueprint is left out.
    public static List<StaticPositionSave> ReadPositions(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return [];
        try
        {
            var file = JsonSerializer.Deserialize<PositionSave>(text, Options);
            return [.. (file?.list ?? []).Where(p => p != null && (string.IsNullOrEmpty(p.predefinied) || BlueprintDataFiles.IsBlueprintName(p.predefinied)))];
        }
        catch (JsonException e)
        {
            Log.Error("The building spots of this edition cannot be read: " + e.Message);
            return [];
        }
    }

    /// Reads the plots' progress file; a missing one is a first start, an unreadable one is kept aside and counts as empty.
    public static Dictionary<int, BlueprintsStatsSave> LoadStatsBlueprints(string path) =>
        ByKey(ReadStats(path, JsonUtility.FromJson<SaveBlueprintStats>)?.save, s => s.key);

    public static Dictionary<int, VoxelsStatsSave> LoadStatsVoxels(string path) =>
        ByKey(ReadStats(path, JsonUtility.FromJson<SaveVoxelStats>)?.save, s => s.key);

    private static T? ReadStats<T>(string path, Func<string, T?> parse) where T : class =>
        UnreadableData.ReadFile(path, parse, $"The progress of the building spots in {Path.GetFileName(path)} cannot be read; it starts over.");

    // Later records of one key win, as the dictionary keeps only one.
    private static Dictionary<int, T> ByKey<T>(List<T>? records, Func<T, int> key) where T : class
    {
        var found = new Dictionary<int, T>();
        foreach (var record in records ?? [])
            if (record != null) found[key(record)] = record;
        return found;
    }

    /// A spot whose chunk came into the world appears, once for its record; a record finds its chunk once its ground
    /// is known.
    public void OnChunkSpawned(ChunkData chunk)
    {
        ArgumentNullException.ThrowIfNull(chunk);
        SpawnInTheWorld();
    }

    // A chunk whose blocks all lie hidden is never drawn and sends no word of its own: the spots of every chunk whose
    // blocks are in the world come at any chunk's word.
    private void SpawnInTheWorld()
    {
        foreach (var (template, records) in templateToSavedData)
            foreach (var record in records)
            {
                record.savedChunkIndex ??= RecordChunk(record);
                if (record.savedChunkIndex is not { } chunk || !ChunkManager.ChunkDatas.ContainsKey(chunk)) continue;
                if (savedDataToInstance.TryGetValue(record, out var live) && live) continue;
                SpawnStaticPlace(template, record, true);
            }
    }

    /// The spots of a chunk that left the world go with it; their statuses and progress stay here for their return.
    public void OnChunkDespawned(ChunkData chunk)
    {
        ArgumentNullException.ThrowIfNull(chunk);
        foreach (var (record, place) in savedDataToInstance.ToList())
        {
            if (record.savedChunkIndex != chunk.ChunkIndex || !place) continue;
            Destroy(place!.GameObject);
            savedDataToInstance[record] = null;
        }
        foreach (var place in GetAllBlueprintStaticPlaces().Concat<StaticPlace>(GetAllVoxelStaticPlaces()).Where(p => p && p.ChunkIndex == chunk.ChunkIndex).ToList())
            Destroy(place.GameObject);
        _blueprintStaticPlaces.RemoveAll(p => !p);
        _voxelStaticPlaces.RemoveAll(p => !p);
    }

    /// The chunk under a record's spot; a spot settled on the ground waits until its column is in the world, as the
    /// edition's spots stand in every world and the ground of each differs.
    public static Index? RecordChunk(StaticPositionSave record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var at = record.pos.ToVector3();
        if (record.snapToGround)
        {
            if (StaticPlace.GroundTop(at) is not { } ground) return null;
            at = ground;
        }
        return Engine.PositionToIndex(at - Vector3.UnitY);
    }

    /// A copy of the template at the record's position, taking the record's settings and the record's chunk.
    public StaticPlace SpawnStaticPlace(StaticPlace template, StaticPositionSave record, bool skipUniqueKey)
    {
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(record);
        var place = Instantiate(template, record.pos.ToVector3(), Quaternion.Identity);
        place.GameObject.Name = (place is VoxelStaticPlace ? "Block spot " : "Building spot ") + record.id.ToString(CultureInfo.InvariantCulture);
        place.LoadProperties(record);
        if (record.savedChunkIndex is { } chunk) place.ChunkIndex = chunk;
        RegisterStaticPlace(place);
        if (!skipUniqueKey) place.AssignUniqueId();
        savedDataToInstance[record] = place;
        return place;
    }

    /// Takes every spot out of the world; statuses and progress stay.
    public void Unload()
    {
        foreach (var place in _blueprintStaticPlaces.ToList())
            if (place) Destroy(place.GameObject);
        foreach (var place in _voxelStaticPlaces.ToList())
            if (place) Destroy(place.GameObject);
        _blueprintStaticPlaces = [];
        _voxelStaticPlaces = [];
    }

    public void RegisterStaticPlace(StaticPlace? place)
    {
        switch (place)
        {
            case BlueprintStaticPlace plot:
                RegisterBlueprintPlace(plot);
                break;
            case VoxelStaticPlace spot:
                RegisterVoxelPlace(spot);
                break;
        }
    }

    public void RegisterBlueprintPlace(BlueprintStaticPlace place)
    {
        if (!_blueprintStaticPlaces.Contains(place)) _blueprintStaticPlaces.Add(place);
    }

    public void RegisterVoxelPlace(VoxelStaticPlace place)
    {
        if (!_voxelStaticPlaces.Contains(place)) _voxelStaticPlaces.Add(place);
    }

    public void UnregisterBlueprintPlace(BlueprintStaticPlace place) => _blueprintStaticPlaces.Remove(place);

    public void UnregisterVoxelPlace(VoxelStaticPlace place) => _voxelStaticPlaces.Remove(place);

    public List<BlueprintStaticPlace> GetAllBlueprintStaticPlaces() => _blueprintStaticPlaces;

    public List<VoxelStaticPlace> GetAllVoxelStaticPlaces() => _voxelStaticPlaces;

    /// The block spots, then the plots.
    public List<StaticPlace> GetAllStaticPlaces() => [.. _voxelStaticPlaces, .. _blueprintStaticPlaces];

    public BlueprintStaticPlace? GetNearestBlueprintStaticPlace(Vector3 position) => Nearest(_blueprintStaticPlaces, position);

    public VoxelStaticPlace? GetNearestVoxelStaticPlace(Vector3 position) => Nearest(_voxelStaticPlaces, position);

    // The first of equally near ones.
    private static T? Nearest<T>(List<T> places, Vector3 position) where T : StaticPlace
    {
        T? nearest = null;
        var best = float.MaxValue;
        foreach (var place in places)
        {
            if (!place) continue;
            var distance = Vector3.Distance(place.Transform.Position, position);
            if (distance >= best) continue;
            best = distance;
            nearest = place;
        }
        return nearest;
    }

    /// The first template record with the key, plots' records first.
    public StaticPositionSave? GetPlaceByKey(int key) =>
        templateToSavedData.Values.SelectMany(records => records).FirstOrDefault(r => r.id == key);

    public bool IsBuilt(int key) => placesStatus.TryGetValue(key, out var status) && status >= 0;

    /// Every spot a place waits for is built; a key never seen counts as not built.
    public bool DependenciesBuild(IEnumerable<int> dependencies) => dependencies.All(IsBuilt);

    /// The building level a spot reached; 0 for one never seen.
    public int GetPlaceLevel(int key) => placesStatus.GetValueOrDefault(key);

    /// Stores a changed status; the same status again changes nothing.
    public void SetStatus(int key, int value)
    {
        if (placesStatus.TryGetValue(key, out var old) && old == value) return;
        placesStatus[key] = value;
        SaveStatus();
    }

    public void SaveStatus()
    {
        Prefs.SetString(StatusKey, JsonSerializer.Serialize(placesStatus));
        Prefs.Save();
    }

    /// Every spot looks again: plots first, then the block spots, which may wait for the plots.
    public void Refresh()
    {
        RefreshBlueprintsPlaces();
        RefreshVoxelsPlaces();
    }

    private void Refresh(EventContext context) => Refresh();

    public void RefreshBlueprintsPlaces()
    {
        foreach (var place in _blueprintStaticPlaces.ToList())
            if (place) place.Refresh();
    }

    public void RefreshVoxelsPlaces()
    {
        foreach (var place in _voxelStaticPlaces.ToList())
            if (place) place.Refresh();
    }

    public Sprite? GetIcon(BlueprintStaticPlace.BlueprintPlaceIconType type) => icons.Find(i => i.type == type)?.icon;

    public BlueprintsStatsSave? GetBlueprintStatSave(int key) => blueprintSaveStats.GetValueOrDefault(key);

    public VoxelsStatsSave? GetVoxelStatSave(int key) => voxelSaveStats.GetValueOrDefault(key);

    /// A fresh record replaces the earlier one, so a list handed to the writer is never changed after.
    public void SetBlueprintStatSave(int key, BlueprintStaticPlace place)
    {
        ArgumentNullException.ThrowIfNull(place);
        blueprintSaveStats[key] = place.GetStatSave();
    }

    public void SetVoxelStatSave(int key, VoxelStaticPlace place)
    {
        ArgumentNullException.ThrowIfNull(place);
        voxelSaveStats[key] = place.GetStatSave();
    }

    /// Writes the plots' progress on a worker; the records of spots whose chunk is away are kept as they were.
    public void SaveBlueprintsStats()
    {
        if (_blueprintStaticPlaces.Count == 0 || !SafePath.IsSafeName(edition)) return;
        foreach (var place in _blueprintStaticPlaces)
            if (place) SetBlueprintStatSave(place.UniqueKey, place);
        ThreadedFileSaver.get!.SerializeAndWriteAllText(new SaveBlueprintStats { save = [.. blueprintSaveStats.Values] }, BlueprintStatsPath, SerializationType.EngineJson);
    }

    public void SaveVoxelsStats()
    {
        if (_voxelStaticPlaces.Count == 0 || !SafePath.IsSafeName(edition)) return;
        foreach (var place in _voxelStaticPlaces)
            if (place) SetVoxelStatSave(place.UniqueKey, place);
        ThreadedFileSaver.get!.SerializeAndWriteAllText(new SaveVoxelStats { save = [.. voxelSaveStats.Values] }, VoxelStatsPath, SerializationType.EngineJson);
    }

    /// The choice of the blueprints that fit a plot.
    public static void OpenBlueprints(BlueprintStaticPlace place) =>
        GetIfPresent<StateMachineManager>()?.PushState<BlueprintChooseState>(new BlueprintChooseStateParameter { BlueprintStaticPlace = place });

    /// Asks whether to build the plot's own blueprint here; yes lays it out to build.
    public static void TryBuild(BlueprintStaticPlace place, string blueprintName)
    {
        ArgumentNullException.ThrowIfNull(place);
        if (GetIfPresent<StateMachineManager>() is not { } machine) return;
        var question = string.Format(CultureInfo.InvariantCulture, "Do you want to build here {0}?", BlueprintTexts.NameOf(blueprintName));
        machine.PushState<GenericPopupState>(GenericPopupStateStartParameter.YesNo("", question, () => machine.PopState(), () =>
        {
            place.Build(blueprintName, false);
            machine.PopState();
        }));
    }

    /// Whether a dig of this cell is refused: a guarded cell, the block of an indestructible block spot, or a cell of
    /// the building on an indestructible plot.
    public bool ProtectedPlace(Vector3 position)
    {
        if (protectedCells.Contains(Vector3Int.RoundToInt(position))) return true;
        if (VoxelPlaceAt(position) is { } spot) return spot.indestructible;
        return IndestructibleByPosition(position);
    }

    public bool IndestructibleByPosition(Vector3 position) =>
        _blueprintStaticPlaces.Any(p => p && p.indestructible && p.GetBlueprint() is { } standing && standing.InBounds(position, 0));

    /// After a dig went through: a block spot whose block is gone pays the block back and is offered again.
    public void OnCellDug(Vector3 position)
    {
        if (VoxelPlaceAt(position) is not { build: true } spot || spot.indestructible) return;
        if (Engine.PositionToVoxelInfo(position)?.GetVoxel() is not 0) return;
        spot.DestroyObject();
    }

    public VoxelStaticPlace? VoxelPlaceAt(Vector3 position)
    {
        foreach (var place in _voxelStaticPlaces)
        {
            if (!place) continue;
            var offset = Vector3.Abs(place.Transform.Position - position);
            if (offset.X < 0.1f && offset.Y < 0.1f && offset.Z < 0.1f) return place;
        }
        return null;
    }

    /// The first key from the start on that is not 0 and not used.
    public static int FreeKey(int start, Func<int, bool> used)
    {
        ArgumentNullException.ThrowIfNull(used);
        var key = start;
        while (key == 0 || used(key)) key = unchecked(key + 1);
        return key;
    }

    /// Another live spot holds the key, or a template record or a saved progress or status of a spot that is away.
    public bool IdUsed(int key, StaticPlace? place) =>
        _blueprintStaticPlaces.Concat<StaticPlace>(_voxelStaticPlaces).Any(p => p && p != place && p.UniqueKey == key)
        || templateToSavedData.Values.Any(records => records.Any(r => r.id == key && (place == null || !ReferenceEquals(savedDataToInstance.GetValueOrDefault(r), place))))
        || placesStatus.ContainsKey(key) || blueprintSaveStats.ContainsKey(key) || voxelSaveStats.ContainsKey(key);

    /// A developer tool: every block spot waiting for the main building at this level, with the spots that wait
    /// for those, takes a block of its footprint at once. Without a main building nothing happens.
    public void BuildEveryVoxelOnLevel(int level)
    {
        var main = _blueprintStaticPlaces.FirstOrDefault(p => p && p.categories.Any(c => c.Name == MainBuildingCategory));
        if (main == null) return;
        var work = _voxelStaticPlaces.Where(p => p && p.dependencies.Contains(main.UniqueKey) && p.neededBuildingLevel == level)
            .SelectMany(GetPlaces).ToList();
        foreach (var place in work) place.BuildAny();
    }

    /// The spot, then depth first every live spot that waits for it.
    public List<VoxelStaticPlace> GetPlaces(VoxelStaticPlace voxelPlace)
    {
        ArgumentNullException.ThrowIfNull(voxelPlace);
        List<VoxelStaticPlace> found = [voxelPlace];
        foreach (var waiting in _voxelStaticPlaces.Where(p => p && p.dependencies.Contains(voxelPlace.UniqueKey)).ToList())
            found.AddRange(GetPlaces(waiting));
        return found;
    }

    /// Developer tools for the makers of the template files: each kind's live spots as they stand now.
    public string? SaveBlueprintsPositions() => SavePositions(_blueprintStaticPlaces, BlueprintPositions);

    public string? SaveVoxelPositions() => SavePositions(_voxelStaticPlaces, VoxelPositions);

    public string? SavePositions(IEnumerable<StaticPlace?> places, string fileName) =>
        SavePositions(places, fileName + "-" + edition, Path.Combine(Application.DataPath, ExportFolder));

    /// Writes the spots into the folder in the template files' form, and drops the file an older export named
    /// without the suffix.
    public string? SavePositions(IEnumerable<StaticPlace?> places, string fileName, string folder)
    {
        ArgumentNullException.ThrowIfNull(places);
        if (!SafePath.IsSafeName(fileName)) return null;
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, fileName + TemplateSuffix + ".txt");
        var file = new PositionSave { list = [.. places.Where(p => p).Select(p => p!.GetSave())] };
        ThreadedFileSaver.get!.SerializeAndWriteAllText(file, path, SerializationType.EngineJson);
        var older = Path.Combine(folder, fileName + ".txt");
        if (File.Exists(older)) File.Delete(older);
        return path;
    }

    /// A developer tool: the spots of an exported file, made at once, plots first; new plots count as built now.
    public List<StaticPlace> LoadStaticPlaces(string path, bool skipUniqueKey)
    {
        var file = path + TemplateSuffix + ".txt";
        return LoadStaticPlaces(File.Exists(file) ? ReadPositions(File.ReadAllText(file)) : [], skipUniqueKey);
    }

    public List<StaticPlace> LoadStaticPlaces(List<StaticPositionSave> records, bool skipUniqueKey)
    {
        ArgumentNullException.ThrowIfNull(records);
        var plots = LoadTemplates(blueprintPlaceTemplate!, [.. records.Where(r => r.type == BlueprintType)], skipUniqueKey);
        StampNow(plots);
        var spots = LoadTemplates(voxelPlaceTemplate!, [.. records.Where(r => r.type == VoxelType)], skipUniqueKey);
        return [.. plots, .. spots];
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
        LoadAll();
        if (Prefs.GetInt(StatsCreatedKey, 0) == 1) return;
        Prefs.SetInt(StatsCreatedKey, 1);
        StartRoutine(DelayedRefresh());
    }

    private System.Collections.IEnumerator DelayedRefresh()
    {
        yield return new WaitForSeconds(FirstStartRefreshSeconds);
        Refresh();
    }

    public void OnGameplayRestarted()
    {
        SaveBlueprintsStats();
        Unload();
    }

    protected override void OnDestroy()
    {
        UnbindChunks();
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<Events.BlueprintPlacedEvent>(Refresh);
        if (GetIfPresent<BlueprintManager>() is { } registry) registry.OnLoadBlueprint = (registry.OnLoadBlueprint - Refresh) ?? (() => { });
        base.OnDestroy();
    }
}
