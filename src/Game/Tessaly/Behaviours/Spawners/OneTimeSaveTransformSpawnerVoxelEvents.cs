using System.Globalization;
using Platform.Diagnostics;
using Platform.Physics;
using Platform.Storage;

namespace Tessaly;

/// A generated block that becomes its object once, the first time its chunk is built, and is never spawned again in that world.
public class OneTimeSaveTransformSpawnerVoxelEvents : DefaultVoxelEvents, ISpawnableVoxelEvent
{
    private const float SpawnDelay = 5f;

    public Vector3 spawnPositionOffset;
    public GameObject? templateToSpawn;

    /// The mark names the world and the world-wide cell, so two chunks or two worlds never share it.
    public static string SpawnedKey(string worldId, VoxelInfo info) =>
        string.Create(CultureInfo.InvariantCulture, $"oneTimeSpawn.{worldId}.{info.GetGlobalIndex()}");

    public virtual List<GameObject> GetTemplates() => SpawnerCells.One(templateToSpawn);

    public override void OnBlockRebuilded(ChunkData chunk, int x, int y, int z)
    {
        var info = new VoxelInfo(x, y, z, chunk);
        if (WasSpawned(Engine.WorldId, info)) return;
        StartRoutine(SpawnLater(info, chunk.Generation, Engine.WorldId));
    }

    // Earlier versions marked every world under the engine's fixed name; a world without its own mark yet takes that one.
    private static bool WasSpawned(string worldId, VoxelInfo info)
    {
        var key = SpawnedKey(worldId, info);
        if (Prefs.HasKey(key)) return Prefs.GetInt(key, 0) == 1;
        if (Prefs.GetInt(SpawnedKey(Engine.WorldName, info), 0) != 1) return false;
        Prefs.SetInt(key, 1);
        Prefs.Save();
        return true;
    }

    private IEnumerator SpawnLater(VoxelInfo info, int generation, string worldId)
    {
        yield return new WaitForSeconds(SpawnDelay);
        // A chunk unloaded (or reused for another place) meanwhile keeps its block for the next time.
        if (templateToSpawn == null || info.chunk.InPool || info.chunk.Generation != generation || Engine.WorldId != worldId) yield break;
        Log.Info("spawning: " + templateToSpawn.Name);
        var copy = EngineObject.Instantiate(templateToSpawn, SpawnerCells.CellPosition(info) + spawnPositionOffset, Quaternion.Identity);
        copy.Transform.EulerAngles = new Vector3(0, info.GetVoxelFinalRotationInDegrees(), 0);
        if (copy.GetComponentInChildren<IHelicopterBody>()?.Body is { } body)
        {
            body.Constraints = RigidbodyConstraints.None;
            body.UseGravity = false;
        }
        // The mark is written only once the object exists, so a lost wait never loses the object.
        Prefs.SetInt(SpawnedKey(worldId, info), 1);
        Prefs.Save();
        AfterSpawn(info, copy);
        Engine.GameRules?.OnObjectSpawned(copy);
        yield return new WaitForSeconds(0.1f);
        // Written with a mesh update: the spawner block is drawn, and the edit must reach the region file.
        info.SetVoxel(0, updateMesh: true, 0);
    }

    public virtual void AfterSpawn(VoxelInfo info, GameObject spawned)
    {
    }
}
