namespace Tessaly;

/// Shared steps of the spawner blocks: where a cell is in the world, its chunk object, and binding interactive objects to it.
public static class SpawnerCells
{
    public static Vector3 CellPosition(VoxelInfo info) => info.chunk.VoxelIndexToPosition(info.index);

    public static Chunk? ChunkObject(VoxelInfo info) => ChunkManager.GetChunkComponent(info.chunk.ChunkIndex);

    /// Binds the first interactive object in the copy to the cell; with <paramref name="init"/> it is also initialised.
    /// The copy's persistent parts belong to the cell's block: they outlive it only for their reset time.
    public static void Bind(GameObject copy, VoxelInfo info, bool init)
    {
        foreach (var persistent in copy.GetComponentsInChildren<PersistentObject>(true)) persistent.parentVoxel ??= info.GetVoxelType();
        var interactive = copy.GetComponentInChildren<InteractiveObject>();
        if (interactive == null) return;
        interactive.voxelInfo = new VoxelInfo(info.index, info.chunk);
        interactive.SetRotation(info.GetVoxelRotation());
        if (init) interactive.Init();
    }

    public static List<GameObject> One(GameObject? template) => template != null ? [template] : [];

    /// Puts an object at the terrain's water height, x and z kept, then moves it by an offset.
    public static void PutOnWater(GameObject copy, Vector3 offset)
    {
        var position = copy.Transform.Position;
        position.Y = Engine.TerrainGenerator?.waterHeight ?? position.Y;
        copy.Transform.Position = position + offset;
    }

    /// Readies a vehicle made from the held block and names it as the vehicle the player just made.
    public static void StartVehicle(GameObject copy)
    {
        copy.GetComponentInChildren<ISpawnedVehicle>()?.InitAfterSpawnByPlayer(ExampleInventory.HeldBlock);
        copy.Name = "alfa";
    }
}
