/*
 * Turns loaded water chunks into lakes that keep their identity and fish batch between sessions.
 * Update waits until FishingManager reports fishing enabled, loads the world's lakes once, then
 * runs Pass each frame: collect water chunks, flood-fill them into groups, match each group to a
 * known lake. A lake is known by its index, shared by globalLakes, lakesBatch and the
 * NavigationManager's history, so entries must be added and moved in step.
 */
using Common.Managers;
using Common.Utils;
using Platform.Diagnostics;
using Tessaly;
using Index = Tessaly.Index;

namespace Gameplay;

/// Finds lakes among the loaded water chunks (three or more linked ones), remembers them per world with a fish
/// batch each, and knows the batch of the lake the player is at.
public class LakeNavigator : Behaviour, IGameCallbacksListener
{
    public const string PREF_KEY = "lakes.batch";
    public const int MIN_LAKE_CHUNKS = 3;
    /// <summary>
    /// Measured between lake centres, height included; a distance of exactly 64 still counts as the
    /// same lake.
    /// </summary>
    public const float SAME_LAKE_DISTANCE = 64f;
    /// <summary>
    /// Upper bound of the batch draw, equal to the number of entries in FishingContent.Batches;
    /// change both together.
    /// </summary>
    public const int BATCHES = 3;

    /// <summary>
    /// Sides only, no diagonals and no vertical steps, so a lake stays on one chunk level.
    /// </summary>
    private static readonly Index[] neighbors = [new(-1, 0, 0), new(1, 0, 0), new(0, 0, -1), new(0, 0, 1)];

    // Chunk indices themselves, so no range of coordinates aliases or overflows.
    public readonly HashSet<Index> chunkIndexes = [];
    public readonly List<HashSet<Index>> chunkLakes = [];
    public List<Vector3> globalLakes = [];
    public List<int> lakesBatch = [];
    /// <summary>
    /// Keeps the last matched lake's batch after the player leaves the water; only LoadWorld sets
    /// it back to 0.
    /// </summary>
    public int currentLakeBatch;
    public NavigationManager? navigationManager;
    public bool isFishingEnabled;
    private readonly HashSet<Index> visited = [];
    private readonly Queue<Index> queue = new();

    protected override void Awake()
    {
        navigationManager = Manager.GetIfPresent<NavigationManager>();
        Manager.GetIfPresent<GameCallbacksManager>()?.RegisterListener(this);
    }

    protected override void OnDestroy()
    {
        if (ManagersContainer.isInstance) Manager.GetIfPresent<GameCallbacksManager>()?.UnregisterObject(this);
    }

    /// <summary>
    /// The order matters: the history is read before it is copied, and copied before the batches
    /// load, because LoadLakesBatch tops up to globalLakes.Count. Clearing chunkIndexes keeps the
    /// previous world's chunks out of the new groups.
    /// </summary>
    private void LoadWorld()
    {
        navigationManager?.LoadNavigationHistory();
        globalLakes = navigationManager != null ? [.. navigationManager.navigationHistory] : [];
        LoadLakesBatch();
        chunkIndexes.Clear();
        currentLakeBatch = 0;
    }

    public int GetCurrentLakeBatch() => currentLakeBatch;

    /// <summary>
    /// Pairs saved batches with lakes by position: two saved batches and five lakes leave three to
    /// draw. An absent or unreadable entry counts as none saved, so every lake draws.
    /// </summary>
    public void LoadLakesBatch()
    {
        var saved = UnreadableData.ReadEntry(WorldPrefs.get, PREF_KEY, JSONHelper.FromJson<int>,
            "The world's lake batches could not be read; each lake draws its batch again.");
        if (saved == null) Log.Warning("[LAKES NAVIGATOR]: Didnt find any lake batches in prefs.");
        lakesBatch = [.. saved ?? []];
        // Lakes whose batch was never stored draw one, so every lake has its own.
        while (lakesBatch.Count < globalLakes.Count) lakesBatch.Add(GlobalRandom.Range(0, BATCHES));
    }

    public void SaveLakesBatch() => WorldPrefs.get.SetString(PREF_KEY, JSONHelper.ToJson([.. lakesBatch]));

    protected override void Update()
    {
        // The settings may switch fishing on after the player was made: the world's lakes load then.
        if (!isFishingEnabled && Manager.GetIfPresent<FishingManager>() is { isFishingEnabled: true })
        {
            isFishingEnabled = true;
            LoadWorld();
        }
        if (isFishingEnabled) Pass(Transform.Position);
    }

    /// One look at the loaded chunks: new water chunks, their groups, and which known lake each group is.
    public void Pass(Vector3 playerPosition)
    {
        // The set only grows until the next LoadWorld, so chunks that have since unloaded stay in
        // it and Group has to cope with them.
        foreach (var chunk in ChunkManager.Chunks.Values)
            if (chunk.chunkData is { hasWater: true } data) chunkIndexes.Add(data.ChunkIndex);
        Group();
        UpdateGlobalLakes(ChunkData.WorldPositionToIndex(playerPosition));
    }

    /// <summary>
    /// Breadth-first flood fill, rebuilt from nothing on each pass because newly loaded chunks can
    /// join groups that were separate before.
    /// </summary>
    private void Group()
    {
        visited.Clear();
        chunkLakes.Clear();
        foreach (var start in chunkIndexes)
        {
            if (!visited.Add(start)) continue;
            var group = new HashSet<Index> { start };
            queue.Enqueue(start);
            while (queue.Count > 0)
            {
                var index = queue.Dequeue();
                var chunk = ChunkManager.GetChunkComponent(index);
                foreach (var step in neighbors)
                {
                    var next = new Index(index.x + step.x, index.y, index.z + step.z);
                    // An unloaded chunk cannot be asked about its water, so it spreads no further
                    // and ends as a group of one.
                    if (chunk == null || !chunkIndexes.Contains(next) || visited.Contains(next)) continue;
                    var other = ChunkManager.GetChunkComponent(next);
                    if (other == null || !chunk.WaterCollides(other)) continue;
                    // Marked when queued, not when dequeued, so a chunk reached from two sides
                    // enters the queue once.
                    visited.Add(next);
                    group.Add(next);
                    queue.Enqueue(next);
                }
            }
            if (group.Count >= MIN_LAKE_CHUNKS) chunkLakes.Add(group);
        }
    }

    /// The footprint centre of a chunk at its bottom level.
    public static Vector3 ChunkFootprint(Index index)
    {
        // With a side of 16, index (2, 0, -1) gives (40, 0, -8).
        var side = ChunkData.SideLength;
        return new Vector3((index.x + 0.5f) * side, index.y * side, (index.z + 0.5f) * side);
    }

    private void UpdateGlobalLakes(Index playerChunk)
    {
        foreach (var chunkPositions in chunkLakes)
        {
            var meanPosition = Vector3.Zero;
            foreach (var chunkPos in chunkPositions) meanPosition += ChunkFootprint(chunkPos);
            meanPosition /= chunkPositions.Count;
            // Merged before the search below, so a lake found in this pass already has its entry
            // and batch when the player stands in it.
            MergeLake(chunkPositions, meanPosition);
            for (var h = 0; h < globalLakes.Count; h++)
            {
                var globalLakeChunkIndex = ChunkData.WorldPositionToIndex(globalLakes[h]);
                // The player and the stored centre must both lie in this group; the first such
                // lake decides.
                if (!chunkPositions.Contains(playerChunk) || !chunkPositions.Contains(globalLakeChunkIndex)) continue;
                if (h < lakesBatch.Count) currentLakeBatch = lakesBatch[h];
                break;
            }
        }
    }

    /// <summary>
    /// A stored centre inside the group means a known lake, whose centre moves as more of it loads.
    /// </summary>
    private void MergeLake(HashSet<Index> group, Vector3 mean)
    {
        for (var f = 0; f < globalLakes.Count; f++)
        {
            if (!group.Contains(ChunkData.WorldPositionToIndex(globalLakes[f]))) continue;
            globalLakes[f] = mean;
            navigationManager?.Move(f, mean);
            return;
        }
        // The mean of a curved lake can fall in a chunk outside its group, so the test above may
        // miss it; a near centre then stops a second entry.
        if (globalLakes.Exists(lake => Vector3.Distance(lake, mean) <= SAME_LAKE_DISTANCE)) return;
        globalLakes.Add(mean);
        navigationManager?.Add(mean);
        lakesBatch.Add(GlobalRandom.Range(0, BATCHES));
    }

    public void OnGameSavedFrequent() => OnGameSavedInfrequent();

    public void OnGameSavedInfrequent()
    {
        // Before fishing is enabled the batches were never loaded, and saving would write an empty
        // list over the stored ones.
        if (isFishingEnabled) SaveLakesBatch();
    }

    public void OnGameplayStarted()
    {
        // Reloads when fishing was already on as a world starts; otherwise Update loads it once
        // fishing is enabled.
        if (isFishingEnabled) LoadWorld();
    }

    public void OnGameplayRestarted()
    {
    }
}
