using System.Numerics;
using Platform.Core;
using Tessaly;

namespace App.Demos;

/// <summary>Starts the bounded world's chunk spawning around its object, and once the ground of the start chunk is
/// there, raises the camera's circle over it so the walls round that chunk stay in sight.</summary>
public sealed class LimitsDemoStart : Behaviour
{
    private const ushort Bricks = 8;
    private float groundY = float.NaN;

    protected override void Start()
    {
        Engine.ChunkManagerInstance?.StartChunkSpawning();
        GameObject.AddComponent<ChunkLoader>();
    }

    protected override void Update()
    {
        if (float.IsNaN(groundY) && Top(8, 8) is { } ground && GetComponent<DemoOrbit>() is { } orbit)
        {
            groundY = ground;
            orbit.Centre = new Vector3(8, ground, 8);
            orbit.Height = 26;
            orbit.Radius = 24;
        }
        // A wall stands on the chunk's west edge, a few blocks over the ground there.
        if (Top(0, 8) is { } edge && Engine.PositionToVoxelInfo(new Vector3(0, edge, 8))?.GetVoxel() == Bricks) DemoCheckpoints.Reach("walls raised");
    }

    // The height of the highest solid cell of a column, once its chunk is built.
    private static float? Top(int x, int z)
    {
        for (var y = 120; y > 0; y--)
            if (Engine.PositionToVoxelInfo(new Vector3(x, y, z)) is { } cell && cell.GetVoxel() is not (0 or ChunkData.MissingVoxel)) return y;
        return null;
    }
}
