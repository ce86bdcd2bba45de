using Scenes;

namespace App.Demos;

/// <summary>The voxel world every world demo stands in: nothing saved, chunks spawned around the player, the sun at an hour.</summary>
internal static class DemoWorld
{
    public static void Build(int spawnDistance, float timeOfDay, bool flatWorld = false, Action<GameObject>? addGenerator = null)
    {
        VoxelWorldObjects.BuildEngine(e =>
        {
            e.lSaveVoxelData = false;
            e.lChunkSpawnDistanceInPlayer = spawnDistance;
        }, flatWorld: flatWorld, addGenerator: addGenerator);
        VoxelWorldObjects.BuildSun().currentTimeOfDay = timeOfDay;
    }
}
