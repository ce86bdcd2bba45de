namespace Tessaly;

/// Shared steps of the spawner blocks: where a cell is in the world, its chunk object, and binding interactive objects to it.
public static class SpawnerCells
{
    public static Vector3 CellPosition(VoxelInfo info) => info.chunk.VoxelIndexToPosition(info.index);

    public static Chunk? ChunkObject(VoxelInfo info) => ChunkManager.GetChunkComponent(info.chunk.ChunkIndex);

    /// Binds the first interactive object in the copy to the cell; with <paramref name="init"/> it is also initialised.
    public static void Bind(GameObject copy, VoxelInfo info, bool init)
    {
        var interactive = copy.GetComponentInChildren<InteractiveObject>();
        if (interactive == null) return;
        interactive.voxelInfo = new VoxelInfo(info.index, info.chunk);
        interactive.SetRotation(info.GetVoxelRotation());
        if (init) interactive.Init();
    }

    public static List<GameObject> One(GameObject? template) => template != null ? [template] : [];
}
