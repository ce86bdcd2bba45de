namespace Tessaly;

/// Asks for a spawn pass whenever its object enters another chunk.
public class ChunkLoader : Behaviour
{
    public Index LastPos;
    public Index currentPos;

    protected override void Update()
    {
        if (!Engine.Initialized || !ChunkManager.Initialized) return;
        currentPos = Engine.PositionToIndex(Transform.Position);
        if (currentPos != LastPos) ChunkManager.SpawnChunks(currentPos);
        LastPos = currentPos;
    }
}
