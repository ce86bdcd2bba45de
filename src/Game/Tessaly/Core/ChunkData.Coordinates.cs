using Platform.Diagnostics;

namespace Tessaly;

public partial class ChunkData
{
    public Index GetAdjacentIndex(int x, int y, int z, Direction direction) => GetAdjacentIndex(new Index(x, y, z), direction);

    public Index GetAdjacentIndex(Index index, Direction direction)
    {
        if ((int)direction is < 0 or > 9)
        {
            Log.Error("Chunk.GetAdjacentIndex failed! Returning default index.");
            return index;
        }
        return index.GetAdjacentIndex(direction);
    }

    /// The nearest cell of this chunk to a world point, clamped into the chunk.
    public Index PositionToVoxelIndex(Vector3 position)
    {
        var local = Vector3.Transform(position, word2Object);
        var last = SideLength - 1;
        return new Index(
            Math.Clamp(RoundToEven(local.X), 0, last),
            Math.Clamp(RoundToEven(local.Y), 0, last),
            Math.Clamp(RoundToEven(local.Z), 0, last));
    }

    /// With a ray hit and its surface normal: the hit cell, or with returnAdjacent the cell in front of the face.
    /// Not clamped: on a chunk border the result lies in a neighbour's range and readers walk there.
    public Index PositionToVoxelIndex(Vector3 position, Vector3 normal, bool returnAdjacent)
    {
        var p = returnAdjacent ? position + 0.95f * normal : position - 0.05f * normal;
        var local = Vector3.Transform(p, word2Object);
        return new Index(RoundToEven(local.X), RoundToEven(local.Y), RoundToEven(local.Z));
    }

    public Vector3 VoxelIndexToPosition(Index index) => Vector3.Transform(index.ToVector3(), object2World);

    public Vector3 VoxelIndexToPosition(int x, int y, int z) => VoxelIndexToPosition(new Index(x, y, z));

    public static Vector3 IndexToPosition(Index chunkIndex) => (chunkIndex * SideLength).ToVector3();

    public static Index PositionToIndex(Vector3 position) => new(position);

    /// The chunk that holds a world point: floor(round(p / scale) / side) on each axis.
    public static Index WorldPositionToIndex(Vector3 position)
    {
        var scale = Engine.ChunkScale;
        float side = SideLength;
        return new Index(
            (int)MathF.Floor(MathF.Round(position.X / scale.X) / side),
            (int)MathF.Floor(MathF.Round(position.Y / scale.Y) / side),
            (int)MathF.Floor(MathF.Round(position.Z / scale.Z) / side));
    }

    public static int IndexToRawIndex(Index index) => index.x + SideLength * index.y + SquaredSideLength * index.z;

    private static int RoundToEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
