using System.Numerics;
using Platform.Core;
using Tessaly;

namespace App.Demos;

/// <summary>The flat demo field's cells: whether the chunk under a place is built, and setting one cell.</summary>
internal static class DemoGround
{
    public const int Top = 7;

    public static bool Ready(int x, int z) =>
        Engine.PositionToVoxelInfo(new Vector3(x, Top, z)) is { } cell && ChunkManager.GetChunkComponent(cell.chunk.ChunkIndex) is { Fresh: true };

    public static void Set(int x, int y, int z, ushort id)
    {
        if (Engine.PositionToVoxelInfo(new Vector3(x, y, z)) is { } cell) cell.chunk.SetVoxel(cell.index, id, true, 0);
    }
}
