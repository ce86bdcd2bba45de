using System.Text.Json;
using Common.Managers;
using Common.Utils;
using Platform.Mathematics;
using Platform.Rendering;
using Platform.Storage;
using Tessaly;

namespace Gameplay;

/// Places random events near the player on timed rolls, and keeps the savable ones' places with the save ticks.
public partial class RandomEventManager : Manager, IGameCallbacksListener
{
    public const string PREFS_KEY = "random.events";
    public const int PLACE_ATTEMPTS = 10;

    public List<RandomEvent> randomEvents = [];
    public List<RandomEventSpawn> spawns = [];

    private readonly List<Routine> rolls = [];

    public override void Init()
    {
        // Unreadable text is kept aside before the next save writes what stands in the world.
        var records = UnreadableData.ReadPref(PREFS_KEY, Read, "The random events' places could not be read; they start again.");
        foreach (var record in records ?? [])
            randomEvents.FirstOrDefault(kind => kind.Name == record.name)?.LoadFromSaveString(record.data);
        Get<GameCallbacksManager>()?.RegisterListener(this);
    }

    // Every record and the places in it read, or nothing is loaded.
    private static List<SaveObject>? Read(string text)
    {
        var records = JsonSerializer.Deserialize<List<SaveObject>>(text);
        if (records == null || records.Contains(null!)) return null;
        foreach (var record in records)
            if (!string.IsNullOrWhiteSpace(record.data)) RandomEvent.ReadPlaces(record.data);
        return records;
    }

    public void Save() =>
        Prefs.SetString(PREFS_KEY, JsonSerializer.Serialize(randomEvents.Select(kind => new SaveObject { name = kind.Name, data = kind.GetSaveString() }).ToList()));

    public void OnGameSavedFrequent() => Save();

    public void OnGameSavedInfrequent()
    {
    }

    public void OnGameplayStarted()
    {
        foreach (var rule in spawns) rolls.Add(StartRoutine(SpawnCorutine(rule)));
    }

    public void OnGameplayRestarted()
    {
        foreach (var roll in rolls) StopRoutine(roll);
        rolls.Clear();
    }

    public IEnumerator SpawnCorutine(RandomEventSpawn rule)
    {
        while (true)
        {
            yield return new WaitForSeconds(rule.time);
            if (GlobalRandom.Value < rule.chance) Spawn(rule);
        }
    }

    public static void Spawn(RandomEventSpawn rule)
    {
        if (rule.randomEvent != null) Place(rule.randomEvent, rule.distance, rule.minDistanceFromCenter, rule.yOffset, rule.allowedGround, rule.gridRaycast);
    }

    /// Tries a few spots between +x and +z of the camera at the distance; the event stands on the first allowed
    /// ground found there. Whether it was placed.
    public static bool Place(RandomEvent kind, float distance, float minDistanceFromCenter, float yOffset, IReadOnlyList<Voxel> allowedGround, bool gridRaycast)
    {
        if ((CameraRig.Instance?.MainCamera ?? Camera.Main) is not { } camera) return false;
        var from = camera.Transform.Position;
        if (from.FarestAxisAbs() < minDistanceFromCenter) return false;
        for (var attempt = 0; attempt < PLACE_ATTEMPTS; attempt++)
        {
            var direction = new Vector3(GlobalRandom.Value, 0, GlobalRandom.Value);
            // No direction at all would put the event on the camera.
            if (direction.LengthSquared() == 0f) continue;
            var spot = from + Vector3.Normalize(direction) * distance;
            var top = new Vector3(spot.X, 50, spot.Z);
            var hit = gridRaycast ? Engine.VoxelGridRaycast(top, -Vector3.UnitY, 100) : Engine.VoxelRaycast(top, -Vector3.UnitY, 100, true);
            if (hit == null || !allowedGround.Any(ground => ground != null && ground.GetUniqueID() == hit.GetVoxel())) continue;
            var before = kind.instances.Count;
            kind.SpawnEvent(new Vector3(spot.X, Engine.VoxelInfoToPosition(hit).Y + yOffset, spot.Z));
            return kind.instances.Count > before;
        }
        return false;
    }
}
