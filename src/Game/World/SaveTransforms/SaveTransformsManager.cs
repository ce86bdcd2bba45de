/*
 * Keeps saved objects in step with the voxel world. Init registers for the game callbacks, after
 * which the start of gameplay loads the objects, frequent saves store them and a restart deletes
 * them. Update and LoadAll point the spawn and despawn listeners at the engine's current chunk
 * manager. TryActivate empties the queue of waiting objects, waking those that may run and
 * registering the rest as frozen.
 */
using Platform.Diagnostics;
using Tessaly;

namespace Gameplay;

/// The save-transform manager of the game: it follows the voxel engine's chunks and the save ticks.
public class SaveTransformsManager : AbstractSaveTransformManager, IGameCallbacksListener
{
    public List<GameObject> mobs = [];

    private ChunkManager? followedChunks;

    public override void Init()
    {
        Get<GameCallbacksManager>()?.RegisterListener(this);
        ChunkManager.isSaveTransformManager = true;
    }

    protected override void OnDestroy()
    {
        FollowChunks(null);
        ChunkManager.isSaveTransformManager = false;
    }

    protected override void Update()
    {
        // Each gameplay scene brings its own chunk manager.
        if (Engine.ChunkManagerInstance != followedChunks) FollowChunks(Engine.ChunkManagerInstance);
        base.Update();
    }

    private void FollowChunks(ChunkManager? chunks)
    {
        // Unsubscribing comes first, so a repeated call with the same manager, as LoadAll may make
        // after Update, still leaves one registration per event.
        if (followedChunks)
        {
            followedChunks!.onChunkSpawned.RemoveListener(ChunkSpawned);
            followedChunks.onChunkDespawned.RemoveListener(ChunkDespawned);
        }
        // A manager that tests false is stored as plain null, which the next check relies on.
        followedChunks = chunks ? chunks : null;
        if (followedChunks == null) return;
        followedChunks.onChunkSpawned.AddListener(ChunkSpawned);
        followedChunks.onChunkDespawned.AddListener(ChunkDespawned);
    }

    public override void PrepareDictionary()
    {
        base.PrepareDictionary();
        foreach (var mob in mobs) AddTemplate(mob);
    }

    public override void LoadAll()
    {
        base.LoadAll();
        FollowChunks(Engine.ChunkManagerInstance);
        // Chunks already standing get their objects now; later ones through their spawn event.
        foreach (var index in ChunkManager.Chunks.Keys.ToArray())
            if (ChunkManager.ChunkDatas.TryGetValue(index, out var data))
                ChunkSpawned(data);
    }

    public override void TryActivate()
    {
        // An entry leaves the queue before it is judged and is not put back, so one call drains
        // the queue.
        while (toActivate.Count > 0)
        {
            var entry = toActivate[0];
            toActivate.RemoveAt(0);
            GameObject spawned = entry;
            if (!spawned) continue;
            var position = spawned.Transform.Position;
            var index = Engine.PositionToIndex(position);
            var dataLoaded = ChunkManager.ChunkDatas.ContainsKey(index);
            var chunkHere = ChunkManager.GetChunkComponent(index) != null;
            var chunkBelow = ChunkManager.GetChunkComponent(Engine.PositionToIndex(position - new Vector3(0, ChunkData.SideLength, 0))) != null;
            // Until its deadline an object wakes without any chunk. Queued at 10 with the default
            // wait of 5, it wakes freely up to 15; at 16 it needs chunk data at its position and a
            // chunk component there or one chunk side lower.
            if (entry.maxSpawnTime >= Time.Elapsed || (dataLoaded && (chunkHere || chunkBelow)))
            {
                spawned.SetActive(true);
                continue;
            }
            var saved = spawned.GetComponent<AbstractSaveTransform>();
            if (saved == null) Log.Error("Assign SaveTransform on object instantiate: " + spawned.Name);
            else saved.RegisterToFreezed();
        }
    }

    public void OnGameSavedFrequent() => SaveAll();

    public void OnGameSavedInfrequent()
    {
    }

    public void OnGameplayStarted() => LoadAll();

    public void OnGameplayRestarted() => DeleteAll();
}
