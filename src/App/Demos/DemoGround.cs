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

    /// <summary>Turns the field's top into grass over a rectangle, once every cell of it is loaded; false until then.</summary>
    public static bool TryLayGrass(int minX, int maxX, int minZ, int maxZ)
    {
        var cells = new List<VoxelInfo>();
        for (var x = minX; x <= maxX; x++)
        for (var z = minZ; z <= maxZ; z++)
        {
            if (Engine.PositionToVoxelInfo(new Vector3(x, Top, z)) is not { } cell || cell.GetVoxel() is 0 or ChunkData.MissingVoxel) return false;
            cells.Add(cell);
        }
        foreach (var cell in cells) cell.SetVoxel(Engine.usefulIDs.grassBlockID, true, 0);
        return true;
    }
}
