/*
 * Picks a point on a ring just inside the barrier, searches up or down chunk by chunk for solid
 * ground there, and sets the transmitter block on it. A stored flag says that a transmitter is
 * due, while the spawned field says that this session has already placed it. Attempts start from a
 * timer, a fact change or a finished repair; if the target chunk is not loaded, the point is kept
 * and OnChunkSpawned resumes there. A won repair expands the barrier first, then makes the next
 * transmitter due.
 */
using System.Collections;
using Common.Facts;
using Common.Managers;
using LimitWorld;
using Platform.Diagnostics;
using Platform.Storage;
using States;
using Tessaly;
using Index = Tessaly.Index;

namespace Gameplay;

/// In one bounded world, places a transmitter near the edge of the playable area; repairing it widens the barrier
/// and the next one is placed further out.
public class TransmitterManager : Manager, IFactChangedListener, IGameCallbacksListener
{
    private const float SpawnCheckSeconds = 5;
    private static readonly Fact[] Facts = [Fact.GAMEPLAY_STARTED];

    public Voxel? transmitterVoxel;
    public GameObject? transmitterHighlightTemplate;
    public event Action? onTransmitterHackSuccess;
    public int minigameDifficulty = 1;
    public GameObject? highlightInstance;
    public float distanceFromEdge = 2;
    public MiniGameExe? miniGame;
    public string worldAllowed = "";
    public Vector3 transmitterSize = Vector3.One;
    /// <summary>
    /// Blocks a second placement while the stored flag is still 1, which lasts until the next
    /// infrequent save.
    /// </summary>
    public bool spawned;
    public Index indexToSpawn;
    public Vector3 randomPos;
    // Each world has its own chunk manager: the one of the world entered last is the one listened to.
    private ChunkManager? listenedChunks;

    public override void Init()
    {
        GameplayFacts.get?.RegisterFactChangedListener(this, Facts);
        Get<GameCallbacksManager>()?.RegisterListener(this);
        StartRoutine(SpawnRoutine());
    }

    private IEnumerator SpawnRoutine()
    {
        while (true)
        {
            // Each pass with nothing placed yet picks a new random point, replacing one that still
            // waits for its chunk.
            yield return new WaitForSeconds(SpawnCheckSeconds);
            SpawnTransmitterIfNecessary();
        }
    }

    public void OnFactsChanged(HashSet<Fact> facts)
    {
        // The comparison keeps repeated fact changes from adding the same listener twice.
        if (Engine.ChunkManagerInstance is { } chunks && chunks != listenedChunks)
        {
            chunks.onChunkSpawned.AddListener(OnChunkSpawned);
            listenedChunks = chunks;
        }
        SpawnTransmitterIfNecessary();
    }

    private static bool ShouldSpawn => Prefs.GetInt(TransmitterKeys.ShouldSpawn, 0) == 1;

    public void EnableTransmitterSpawning()
    {
        spawned = false;
        Prefs.SetInt(TransmitterKeys.ShouldSpawn, 1);
        Prefs.Save();
    }

    private bool InAllowedWorld
    {
        get
        {
            var worlds = SavedWorldManager.Current;
            if (worlds?.worlds == null) return false;
            return worlds.worlds.FindIndex(w => w.uniqueId == worldAllowed) == worlds.currentWorldDataIndex;
        }
    }

    public void SpawnTransmitterIfNecessary()
    {
        if (!spawned && ShouldSpawn && InAllowedWorld) SpawnTransmitterRandomly();
    }

    public void SpawnTransmitterRandomly()
    {
        var limited = LimitedWorld.get;
        var engine = Engine.EngineInstance;
        if (limited == null || engine == null) return;
        var r = limited.GetRadius();
        Vector2 direction;
        // Points outside the unit circle are redrawn so that diagonal directions are not favoured,
        // and zero is redrawn because it cannot be normalized.
        do direction = new Vector2(GlobalRandom.Range(-1f, 1f), GlobalRandom.Range(-1f, 1f));
        while (direction == Vector2.Zero || direction.LengthSquared() > 1);
        direction = Vector2.Normalize(direction);
        // With radius 50, edge distance 2 and direction (0.6, 0.8), the offset from the start is
        // 28.8 in X and 38.4 in Z; the height is replaced next.
        var p = new Vector3(direction.X * (r - distanceFromEdge), 0, direction.Y * (r - distanceFromEdge)) + engine.startPlayerPosition;
        p.Y = Engine.TerrainGenerator ? Engine.TerrainGenerator!.GetWorldHeight(p) : 0;
        QueueSpawnTransmiter(p);
    }

    /// <summary>
    /// Stores the point and its chunk index before the look-up, since SpawnTransmitter reads
    /// randomPos and OnChunkSpawned compares the index. SpawnTransmitter calls back here to move
    /// the search to another height, so the two recurse while the chunks are loaded.
    /// </summary>
    public void QueueSpawnTransmiter(Vector3 point)
    {
        randomPos = point;
        indexToSpawn = Engine.PositionToIndex(point);
        if (ChunkManager.ChunkDatas.TryGetValue(indexToSpawn, out var data)) SpawnTransmitter(data);
    }

    public void OnChunkSpawned(ChunkData data)
    {
        if (!spawned && ShouldSpawn && Index.equalityComparer.Equals(data.ChunkIndex, indexToSpawn)) SpawnTransmitter(data);
    }

    public void SpawnTransmitter(ChunkData data)
    {
        if (spawned || transmitterVoxel == null) return;
        var s = ChunkData.SideLength;
        var here = Engine.PositionToVoxelInfo(randomPos);
        // A filled cell means the point is inside terrain or another block, so the search restarts
        // one chunk side higher.
        if (here != null && here.GetVoxel() != 0)
        {
            QueueSpawnTransmiter(randomPos + new Vector3(0, s, 0));
            return;
        }
        var cells = Engine.VoxelGridRaycast(randomPos, -Vector3.UnitY, s, found => IsVoxelGround(Engine.GetVoxelType(found[^1].GetVoxel())));
        if (cells.Count == 0)
        {
            // No ground within one chunk side below: the search goes on beneath this chunk. With
            // side 16 and chunk index 2, the new height is 31.
            randomPos.Y = data.ChunkIndex.y * s - 1;
            QueueSpawnTransmiter(randomPos);
            return;
        }
        var ground = Engine.VoxelInfoToPosition(cells[^1]);
        // The cell above the ground may lie in a chunk not loaded yet: another spot is tried then.
        if (Engine.PositionToVoxelInfo(ground + Vector3.UnitY) is not { } place)
        {
            SpawnTransmitterRandomly();
            return;
        }
        // Ground under water is rejected, and a whole new direction is drawn.
        if (place.GetVoxel() == Engine.usefulIDs.waterBlockID)
        {
            SpawnTransmitterRandomly();
            return;
        }
        // Clearing comes first because its range can include the transmitter's own cell, which it
        // would otherwise erase.
        ClearPlaceForTransmitter(place);
        place.SetVoxel(transmitterVoxel.index, true, 0);
        spawned = true;
    }

    public void ClearPlaceForTransmitter(VoxelInfo place)
    {
        // Halves are truncated and upper bounds are exclusive: size (5, 4, 5) gives hx 2, hz 2, hy
        // 3, so X and Z run from -2 to 1 and Y from 0 to 2. The default size of one clears
        // nothing.
        int hx = (int)((transmitterSize.X - 1) * 0.5f), hz = (int)((transmitterSize.Z - 1) * 0.5f), hy = (int)(transmitterSize.Y - 1);
        var origin = Engine.VoxelInfoToPosition(place);
        for (var i = -hx; i < hx; i++)
        for (var j = -hz; j < hz; j++)
        for (var k = 0; k < hy; k++)
            Engine.PositionToVoxelInfo(origin + new Vector3(i, k, j))?.SetVoxel(0, true, 0);
    }

    public static bool IsVoxelGround(Voxel type) => type.VTransparency == Transparency.solid;

    public void HighlightTransmitter(GameObject transmitter)
    {
        if (transmitterHighlightTemplate == null) return;
        highlightInstance = Instantiate(transmitterHighlightTemplate, transmitter.Transform.Parent);
    }

    public void StopHighlight()
    {
        if (highlightInstance != null) Destroy(highlightInstance);
        highlightInstance = null;
    }

    public void Hack(Transmitter transmitter)
    {
        if (miniGame == null) return;
        miniGame.Run(() =>
        {
            // The repair game reports its win every frame until its screen is closed: the win closes it first.
            Get<StateMachineManager>()?.PopState();
            // The barrier grows before HackSucces runs, because HackSucces may place the next
            // transmitter at once and that reads the radius.
            OnSuccesfulHack();
            transmitter.HackSucces();
        }, () => { }, minigameDifficulty, false);
    }

    public void OnSuccesfulHack()
    {
        ToastManager.ShowToast(MapTexts.Get("hack.success", "Barrier expanded!"));
        LimitedWorld.get?.Expand();
        onTransmitterHackSuccess?.Invoke();
    }

    public void OnGameSavedFrequent() { }

    /// <summary>
    /// Clears the stored flag only at this save, so a session that ends earlier leaves the
    /// transmitter due again. Resetting spawned starts no new placement, as the flag is now 0 until
    /// EnableTransmitterSpawning sets it.
    /// </summary>
    public void OnGameSavedInfrequent()
    {
        if (!spawned || !ShouldSpawn) return;
        Prefs.SetInt(TransmitterKeys.ShouldSpawn, 0);
        Prefs.Save();
        spawned = false;
        Log.Error("TransmitterSaved");
    }

    public void OnGameplayStarted() { }

    public void OnGameplayRestarted() { }
}
