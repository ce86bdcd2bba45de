namespace Tessaly;

/// A low planet surface: red sand over sandstone in long gentle swells a block or two high, no water and no trees.
public class PlanetTerrainGenerator : CommonTerrainGenerator
{
    public const int SurfaceHeight = 7;
    public ushort surfaceBlock = 58;
    public ushort rockBlock = 31;

    /// The top cell's height at a column.
    public static int SurfaceAt(int x, int z) => SurfaceHeight + (int)MathF.Round(1.5f * MathF.Sin(x * 0.11f) * MathF.Cos(z * 0.09f));

    public override int GetWorldHeight(Vector3 voxelWorldPos) => SurfaceAt((int)MathF.Round(voxelWorldPos.X), (int)MathF.Round(voxelWorldPos.Z)) + 1;

    public override int GetWorldHeight(VoxelInfo info) => GetWorldHeight(Engine.VoxelInfoToPosition(info));

    public override void GenerateVoxelData(int seed, ChunkData chunk)
    {
        var side = ChunkData.SideLength;
        var index = chunk.ChunkIndex;
        var baseY = index.y * side;
        if (baseY > SurfaceHeight + 2) return;
        var voxels = chunk.VoxelData.GetTmpData();
        for (var z = 0; z < side; z++)
        for (var x = 0; x < side; x++)
        {
            var top = SurfaceAt(index.x * side + x, index.z * side + z);
            for (var y = 0; y < side && baseY + y <= top; y++)
                voxels[x + side * y + side * side * z] = baseY + y == top ? surfaceBlock : rockBlock;
        }
        chunk.VoxelData.SetDataWithCheck(voxels);
    }
}
