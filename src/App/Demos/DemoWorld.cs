using Scenes;

namespace App.Demos;

/// <summary>The voxel world every world demo stands in: nothing saved, chunks spawned around the player, the sun at an hour.</summary>
internal static class DemoWorld
{
    /// <summary>Chunks out to the fog's end: a flat field is cheap to build, and a nearer edge shows it as a slab in the sky.</summary>
    private const int FlatFieldReach = 7;

    public static void Build(int spawnDistance, float timeOfDay, bool flatWorld = false, Action<GameObject>? addGenerator = null)
    {
        VoxelWorldObjects.BuildEngine(e =>
        {
            e.lSaveVoxelData = false;
            e.lChunkSpawnDistanceInPlayer = flatWorld ? Math.Max(spawnDistance, FlatFieldReach) : spawnDistance;
        }, flatWorld: flatWorld, addGenerator: addGenerator);
        // Building, buying and quitting save the world's seed and settings: they go to a folder in the demo's data.
        Tessaly.Engine.WorldPath = Path.Combine(Platform.Core.Application.DataPath, "Worlds", "demo");
        VoxelWorldObjects.BuildSun().currentTimeOfDay = timeOfDay;
    }
}
