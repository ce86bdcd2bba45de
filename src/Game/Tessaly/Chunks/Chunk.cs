using Common.Pools;
using Platform.Physics;
using Platform.Rendering;

namespace Tessaly;

/// The scene object that shows one chunk: its render mesh, collision mesh and custom-block objects.
public class Chunk : Behaviour, IPoolAble
{
    public ChunkData? chunkData;
    public bool Fresh = true;
    public bool animate;
    public bool Spawned;
    public bool inited;
    public GameObject? MeshContainer;
    public Material[] tilesetMaterials = [];
    public bool spawnFishesParticles = true;
    public GameObject? fishParticlesSpawner;
    public GameObject? fishSpawnedParticles;

    private const float AnimateBeyondDistance = 32;

    public Chunk Init(ChunkData data)
    {
        Fresh = true;
        chunkData = data;
        var side = ChunkData.SideLength;
        var index = data.ChunkIndex;
        var origin = new Vector3(index.x * side, index.y * side, index.z * side);
        Transform.Position = origin;
        inited = true;
        ChunkManager.RegisterChunk(this);

        var player = Engine.Player;
        var far = true;
        if (player != null)
        {
            var p = player.Transform.Position;
            far = new Vector2(p.X - origin.X, p.Z - origin.Z).Length() > AnimateBeyondDistance;
        }
        animate = Engine.doAnimate && Time.TimeScale > 0.01f && far;
        Spawned = true;

        if (!data.Empty && spawnFishesParticles && origin.Y == 0)
        {
            var waterType = Engine.GetVoxelType(Engine.usefulIDs.waterBlockID);
            var renderer = GetComponent<MeshRenderer>();
            data.hasWater = waterType.VMaterial && renderer && renderer!.SharedMaterials.Contains(waterType.VMaterial);
            if (data.hasWater && fishParticlesSpawner) StartRoutine(SpawnFishes());
        }
        return this;
    }

    private IEnumerator SpawnFishes()
    {
        yield return new WaitForSeconds(2);
        fishSpawnedParticles = Instantiate(fishParticlesSpawner!, Transform.Position, Quaternion.Identity);
    }

    /// <summary>Whether the chunk waits in its world's queue for a new mesh.</summary>
    public bool FlaggedToUpdate => VoxelWorld.Current.ChunksToMesh.Contains(this);

    /// <summary>Whether the chunk waits in its world's queue to be saved and removed.</summary>
    public bool FlaggedToRemove => VoxelWorld.Current.ChunksToRemove.Contains(this);

    public void RebuildMesh()
    {
        if (chunkData == null) return;
        if (!chunkData.Generate()) FlagToUpdate();
    }

    /// <summary>Asks for a new mesh at the next late update; it does not mark the chunk for saving.</summary>
    public void FlagToUpdate() => VoxelWorld.Current.ChunksToMesh.Add(this);

    public void FlagToRemove() => VoxelWorld.Current.ChunksToRemove.Add(this);

    public void RemoveChunk()
    {
        var data = chunkData;
        if (data == null) return;
        if (Engine.SaveVoxelData)
        {
            // A background save owns the region store; try again later.
            if (ChunkDataFiles.SavingChunks) return;
            data.SaveData();
            ChunkManager.SavesThisFrame++;
        }
        if (!data.Empty) SpawnChunkAnimation().StartDestroyingAnimation();
        ClearMeshes();
        ChunkManager.chunkDataPool?.Release(data);
        ChunkManager.chunkPool?.Release(this);
    }

    public void TriggerEvents()
    {
        if (chunkData == null) return;
        var side = ChunkData.SideLength;
        var origin = Transform.Position;
        for (var z = 0; z < side; z++)
        for (var y = 0; y < side; y++)
        for (var x = 0; x < side; x++)
        {
            var id = chunkData.GetVoxelSimple(x, y, z);
            if (id == 0) continue;
            var type = Engine.GetVoxelType(id, origin + new Vector3(x, y, z));
            if (type.hasStartBehaviour) VoxelEventsInstancesCache.GetInstanceForVoxelId(id)?.OnBlockRebuilded(chunkData, x, y, z);
        }
    }

    public void StartSpawnAnimation()
    {
        if (!animate) return;
        animate = false;
        if (Engine.EngineInstance && Engine.EngineInstance!.animationLength > 0) SpawnChunkAnimation().StartSpawningAnimation();
    }

    public ChunkAnimation SpawnChunkAnimation()
    {
        var animation = ChunkManager.GetChunkAnimation();
        animation.Init(this);
        return animation;
    }

    public bool AllNeighborsHaveData() => chunkData?.AllNeighborsHaveData() ?? false;

    public void ChunkComputerWaterCollider() => chunkData?.ChunkComputerWaterCollider();

    /// Whether the water areas of two chunks touch, with a margin of one cell.
    public bool WaterCollides(Chunk other)
    {
        var mine = chunkData!.minMaxXZ;
        if (mine.Length < 1)
        {
            Platform.Diagnostics.Log.Error("Length < 1");
            ChunkComputerWaterCollider();
            mine = chunkData.minMaxXZ;
        }
        var theirs = other.chunkData!.minMaxXZ;
        var p = Transform.Position;
        var q = other.Transform.Position;
        return p.X + mine[1] + 1 >= q.X + theirs[0] && p.X + mine[0] - 1 <= q.X + theirs[1]
            && p.Z + mine[3] + 1 >= q.Z + theirs[2] && p.Z + mine[2] - 1 <= q.Z + theirs[3];
    }

    public void Activate() => ClearMeshes();

    public void Deactivate()
    {
        if (inited) ChunkManager.UnregisterChunk(this);
        StopAllRoutines();
        if (fishSpawnedParticles) Destroy(fishSpawnedParticles!);
        fishSpawnedParticles = null;
        inited = false;
        spawnFishesParticles = false;
        chunkData = null;
        var world = VoxelWorld.Current;
        world.ChunksToMesh.Remove(this);
        world.ChunksToRemove.Remove(this);
        Fresh = animate = Spawned = false;
        DestroyChildren(Transform);
        Transform.Position = new Vector3(1000, 10000, 1000);
        ClearMeshes();
        ChunkManager.operationsCounter++;
    }

    // The meshes are let go rather than emptied: a running chunk animation still shows them.
    private void ClearMeshes()
    {
        var filter = GetComponent<MeshFilter>();
        if (filter) filter!.SharedMesh = null;
        var collider = GetComponent<MeshCollider>();
        if (collider) collider!.SharedMesh = null;
    }

    /// A player held in one of the chunk's objects (at a machine, say) is let out before they go, or it would go too.
    public static void LetThePlayerOut(Transform chunk)
    {
        if (Engine.Player is { } player && player.Transform.IsChildOf(chunk)) player.StandFree();
    }

    /// The objects a chunk keeps go when it is rebuilt or let go; the player never with them.
    public static void DestroyChildren(Transform chunk)
    {
        LetThePlayerOut(chunk);
        for (var i = chunk.ChildCount - 1; i >= 0; i--) DestroyImmediate(chunk.GetChild(i).GameObject);
    }
}
