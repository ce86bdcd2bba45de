using Gameplay;
using Tessaly;
using Index = Tessaly.Index;

namespace LimitWorld;

/// Spawns no chunk outside the limit; a small area keeps every spawned chunk loaded.
public class WorldRangeLimit : Limit
{
    public float maxNoDespawnArea = 100;

    public override EventTypeLW eventType => EventTypeLW.SpawningChunk;

    public override bool doChunkCorrection => true;

    public override Action? initialAction => () => ChunkManager.DespawnActive = maxNoDespawnArea <= limitShape.GetAreaSize();

    public override bool ProcessEvent(DataLW data)
    {
        if (data.target is not Index index) return true;
        if (!_inited) return true;
        return limitShape.Contains(index, true);
    }

    public override void ResetLimit()
    {
        base.ResetLimit();
        SpawnAroundPlayer();
    }

    public override void ReSetup()
    {
        limitShape.NewSize();
        SpawnAroundPlayer();
    }

    // The player's own figure: the villagers and shop previews wear the same component.
    private static void SpawnAroundPlayer()
    {
        var avatar = PlayerGraphic.controlledPlayerInstance;
        if (avatar != null && avatar) ChunkManager.SpawnChunks(Engine.PositionToIndex(avatar.Transform.Position));
    }
}
