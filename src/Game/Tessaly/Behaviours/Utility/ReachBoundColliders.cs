namespace Tessaly;

/// The chunks near the player, where door and changing-room cells keep their collider objects. Only aiming reads those
/// colliders, and it reaches a few blocks; with a collider for every such cell of the world, a large build made every
/// physics step and every physics query pay for all of them.
public static class ReachBoundColliders
{
    /// Past the aim ray's reach (the camera's distance behind the player plus five blocks) and the touch steering's.
    public const float Reach = 20f;

    /// Whether the chunk's bound cells have their colliders now.
    public static bool Holds(Index chunk) => VoxelWorld.Current.ChunksWithBoundColliders.Contains(chunk);

    /// A bound cell of a chunk that was just built: it gets its collider when the chunk is within reach.
    public static void Rebuilt(GameObject? template, VoxelInfo info)
    {
        if (Holds(info.chunk.ChunkIndex)) CellObjects.MakeBoundCollider(template, info);
    }

    /// Follows the player: the chunks that came within reach get their bound cells' colliders, those left behind lose them.
    public static void Update()
    {
        var world = VoxelWorld.Current;
        var held = world.ChunksWithBoundColliders;
        var near = world.ChunksInReach;
        near.Clear();
        if (Engine.Player is { } player) Gather(player.Transform.Position, near);
        foreach (var chunk in held)
            if (!near.Contains(chunk)) Release(chunk);
        foreach (var chunk in near)
            if (!held.Contains(chunk)) Fill(chunk);
        world.ChunksInReach = held;
        world.ChunksWithBoundColliders = near;
    }

    // The chunks whose box comes within reach of a point; a chunk's cells are centred on whole coordinates.
    private static void Gather(Vector3 point, HashSet<Index> into)
    {
        var side = ChunkData.SideLength;
        var scale = Engine.ChunkScale;
        var low = ChunkData.WorldPositionToIndex(point - new Vector3(Reach));
        var high = ChunkData.WorldPositionToIndex(point + new Vector3(Reach));
        for (var x = low.x; x <= high.x; x++)
        for (var y = low.y; y <= high.y; y++)
        for (var z = low.z; z <= high.z; z++)
        {
            var min = (new Vector3(x, y, z) * side - new Vector3(0.5f)) * scale;
            var nearest = Vector3.Clamp(point, min, min + new Vector3(side) * scale);
            if (Vector3.DistanceSquared(point, nearest) <= Reach * Reach) into.Add(new Index(x, y, z));
        }
    }

    private static void Fill(Index index)
    {
        if (!ChunkManager.GetChunkComponent(index) || !ChunkManager.ChunkDatas.TryGetValue(index, out var data) || data.Empty) return;
        var flags = MeshingBlockFlags.For(Engine.Blocks);
        var side = ChunkData.SideLength;
        for (var z = 0; z < side; z++)
        for (var y = 0; y < side; y++)
        for (var x = 0; x < side; x++)
        {
            var id = data.GetVoxelSimple(x, y, z);
            if (id >= flags.StartBehaviour.Length || !flags.StartBehaviour[id]) continue;
            if (VoxelEventsInstancesCache.GetInstanceForVoxelId(id) is IBoundColliderVoxelEvents bound)
                CellObjects.MakeBoundCollider(bound.BoundColliderTemplate, new VoxelInfo(x, y, z, data));
        }
    }

    private static void Release(Index index)
    {
        if (ChunkManager.GetChunkComponent(index) is not { } chunk) return;
        var transform = chunk.Transform;
        for (var i = transform.ChildCount - 1; i >= 0; i--)
        {
            var child = transform.GetChild(i).GameObject;
            if (child.GetComponentInChildren<DoorTrigger>(includeInactive: true) != null) EngineObject.Destroy(child);
        }
    }
}
