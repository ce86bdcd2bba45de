/*
 * Finds the cell under its object on every physics step and compares it with the one remembered
 * from the step before, to choose between the enter and stay events.
 */
namespace Tessaly;

/// Tells the behaviour of the cell its object stands in that it entered or stays there.
public class ColliderEventsSender : Behaviour
{
    public Index LastIndex;
    public Chunk? LastChunk;

    protected override void FixedUpdate()
    {
        var position = Transform.Position;
        var chunk = ChunkManager.GetChunkComponent(Engine.PositionToIndex(position));
        // Outside any chunk the remembered cell is kept, so coming back to that same cell counts
        // as staying.
        if (!chunk || chunk!.chunkData == null) return;
        var index = chunk.chunkData.PositionToVoxelIndex(position);
        var info = new VoxelInfo(index, chunk.chunkData);
        var behaviour = VoxelEventsInstancesCache.GetInstanceForVoxelId(info.GetVoxel());
        if (behaviour)
        {
            if (chunk != LastChunk || index != LastIndex) behaviour!.OnBlockEnter(GameObject, info);
            else behaviour!.OnBlockStay(GameObject, info);
        }
        // Remembered even when the cell has no behaviour.
        LastIndex = index;
        LastChunk = chunk;
    }
}
