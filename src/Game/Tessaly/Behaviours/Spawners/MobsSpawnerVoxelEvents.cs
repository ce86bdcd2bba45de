using Common.Managers;
using Platform.Diagnostics;

namespace Tessaly;

/// A block that plans its chunk's animals once the chunk object is fresh; the block stays.
public class MobsSpawnerVoxelEvents : DefaultVoxelEvents
{
    private const float FreshTimeout = 10f;
    private const float RetryEvery = 0.5f;

    /// One deadline for every cell of the block id, as the wait runs on the block's one behaviour.
    public float timeoutAfter;

    public override void OnBlockPlace(VoxelInfo voxelInfo)
    {
        base.OnBlockPlace(voxelInfo);
        StartRoutine(RegisterWhenFresh(voxelInfo.chunk, SpawnerCells.CellPosition(voxelInfo), voxelInfo.GetVoxelRotation()));
    }

    public override void OnBlockRebuilded(ChunkData chunk, int x, int y, int z) =>
        StartRoutine(RegisterWhenFresh(chunk, chunk.VoxelIndexToPosition(x, y, z), chunk.GetVoxelRotation(new Index(x, y, z))));

    private IEnumerator RegisterWhenFresh(ChunkData chunk, Vector3 worldPos, byte rotation)
    {
        timeoutAfter = Time.Elapsed + FreshTimeout;
        while (true)
        {
            if (ChunkManager.GetChunkComponent(chunk.ChunkIndex) is { Fresh: true })
            {
                Register(chunk, worldPos, rotation);
                yield break;
            }
            if (Time.Elapsed > timeoutAfter)
            {
                Log.Warning("Timeout spawner");
                yield break;
            }
            yield return new WaitForSeconds(RetryEvery);
        }
    }

    public virtual void Register(ChunkData chunk, Vector3 worldPos, byte rotation) =>
        AreaService<IMobsSpawning>.Current?.RegisterSpawnerOn(chunk, worldPos, rotation);
}
