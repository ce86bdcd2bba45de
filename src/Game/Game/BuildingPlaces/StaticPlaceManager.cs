using System.Text.Json;
using Common.Connection;
using Common.Managers;
using States;
using Platform.Diagnostics;
using Platform.Storage;
using Tessaly;

namespace Gameplay;

/// The edition's building spots: made from its template file when their chunk is in the world, their build
/// statuses kept under "staticPlaces.status", and the cells of built ones guarded from digging.
public class StaticPlaceManager : Manager, IGameCallbacksListener
{
    public const string StatusKey = "staticPlaces.status";
    public const string TemplatesFolder = "StaticPlaces/";
    private const float SpawnCheckSeconds = 0.5f;

    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, PropertyNameCaseInsensitive = true };

    private sealed class TemplateFile
    {
        public List<StaticPositionSave> list = [];
    }

    /// Makes the walk-in marker of a spot; the scene sets it.
    public static Func<GameObject>? markerTemplate;

    /// Centres of protected cells, rounded to whole blocks.
    public readonly HashSet<Vector3Int> protectedCells = [];
    public List<StaticPositionSave> templates = [];
    public Dictionary<int, int> placesStatus = [];
    public readonly Dictionary<int, BlueprintStaticPlace> spawned = [];
    private float checkTimer;

    public override void Init()
    {
        Get<GameCallbacksManager>()?.RegisterListener(this);
        LoadStatuses();
        var edition = Get<ConnectionInfoManager>()?.gameName is { Length: > 0 } name ? name : BackendConfig.Current.GameName;
        if (SafePath.IsSafeName(edition)) templates = LoadTemplates(Resources.Load<TextAsset>(TemplatesFolder + edition)?.Text);
    }

    /// The spots of a template text; a spot without a key, or naming something other than a single blueprint, is left out.
    public static List<StaticPositionSave> LoadTemplates(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return [];
        try
        {
            var file = JsonSerializer.Deserialize<TemplateFile>(text, Options);
            return [.. (file?.list ?? []).Where(p => p != null && p.id != 0 && (p.predefinied.Length == 0 || BlueprintDataFiles.IsBlueprintName(p.predefinied)))];
        }
        catch (JsonException e)
        {
            Log.Error("The building spots of this edition cannot be read: " + e.Message);
            return [];
        }
    }

    private void LoadStatuses()
    {
        var text = Prefs.GetString(StatusKey);
        if (string.IsNullOrWhiteSpace(text)) return;
        try
        {
            placesStatus = JsonSerializer.Deserialize<Dictionary<int, int>>(text) ?? [];
        }
        catch (JsonException)
        {
            Log.Error($"The saved statuses of the building spots cannot be read; they are kept aside as {StatusKey}.damaged.");
            Prefs.SetString(StatusKey + ".damaged", text);
            placesStatus = [];
        }
    }

    public void SaveStatuses()
    {
        Prefs.SetString(StatusKey, JsonSerializer.Serialize(placesStatus));
        Prefs.Save();
    }

    public bool IsBuilt(int key) => placesStatus.TryGetValue(key, out var status) && status >= 0;

    /// Every spot a place waits for is built.
    public bool DependenciesBuild(IEnumerable<int> dependencies) => dependencies.All(IsBuilt);

    public void SetStatus(int key, int status)
    {
        placesStatus[key] = status;
        SaveStatuses();
        RefreshBlueprintsPlaces();
    }

    /// Building places look again at whether they may be built.
    public void RefreshBlueprintsPlaces()
    {
        foreach (var place in spawned.Values) place.Refresh();
    }

    /// The choice of the blueprints that fit a plot.
    public static void OpenBlueprints(BlueprintStaticPlace place) =>
        GetIfPresent<StateMachineManager>()?.PushState<BlueprintChooseState>(new BlueprintChooseStateParameter { BlueprintStaticPlace = place });

    public bool ProtectedPlace(Vector3 position) => protectedCells.Contains(Vector3Int.RoundToInt(position));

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
            var live = spawned.TryGetValue(record.id, out var place) && place;
            if (loaded && !live) spawned[record.id] = SpawnStaticPlace(record);
            else if (!loaded && live)
            {
                Destroy(place!.GameObject);
                spawned.Remove(record.id);
            }
        }
    }

    public BlueprintStaticPlace SpawnStaticPlace(StaticPositionSave record)
    {
        var obj = new GameObject("Building spot " + record.id);
        obj.Transform.Position = record.pos.ToVector3();
        var place = obj.AddComponent<BlueprintStaticPlace>();
        place.LoadProperties(record, this);
        return place;
    }

    public void OnGameSavedFrequent()
    {
    }

    public void OnGameSavedInfrequent()
    {
    }

    public void OnGameplayStarted()
    {
    }

    public void OnGameplayRestarted()
    {
        foreach (var place in spawned.Values)
            if (place) Destroy(place.GameObject);
        spawned.Clear();
    }
}
