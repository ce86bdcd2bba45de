namespace Tessaly;

/// Asks for a spawn pass whenever its object enters another chunk.
public class ChunkLoader : Behaviour
{
    public Index LastPos;
    public Index currentPos;

    // The first pass is asked for wherever the object stands: a player who starts in chunk 0,0,0 (as a returning
    // player standing on low ground does) would otherwise match the untouched last position and never ask.
    private bool asked;

    protected override void Update()
    {
        if (!Engine.Initialized || !ChunkManager.Initialized) return;
        currentPos = Engine.PositionToIndex(Transform.Position);
        if (!asked || currentPos != LastPos) ChunkManager.SpawnChunks(currentPos);
        asked = true;
        LastPos = currentPos;
    }
}
