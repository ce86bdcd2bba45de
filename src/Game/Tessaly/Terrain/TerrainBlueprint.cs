namespace Tessaly;

/// A packaged blueprint as terrain copies it: ids and rotations indexed [x][y][z].
public sealed class TerrainBlueprint(ushort[][][] ids, byte[][][] rotations)
{
    public ushort[][][] Ids { get; } = ids;
    public byte[][][] Rotations { get; } = rotations;
    public int Width => Ids.Length;
    public int Height => Ids.Length == 0 ? 0 : Ids[0].Length;
    public int Depth => Height == 0 ? 0 : Ids[0][0].Length;
}
