using Common.Managers;

namespace Gameplay;

/// Counts what the player does for the world's quests: blocks put and destroyed, jumps.
public class QuestManager : Manager
{
    private float lastJumpTime = float.NegativeInfinity;

    public int blocksPut { get; private set; }

    public int blocksDestroyed { get; private set; }

    public int jumps { get; private set; }

    public readonly Dictionary<ushort, int> blocksPutById = [];

    public readonly Dictionary<ushort, int> blocksDestroyedById = [];

    public override void Init()
    {
    }

    public void OnBlockPut(ushort id)
    {
        blocksPut++;
        blocksPutById[id] = blocksPutById.GetValueOrDefault(id) + 1;
    }

    public void OnBlockDestroyed(ushort id)
    {
        blocksDestroyed++;
        blocksDestroyedById[id] = blocksDestroyedById.GetValueOrDefault(id) + 1;
    }

    /// At most one jump a second of game time counts.
    public void OnJump()
    {
        if (Time.Elapsed - lastJumpTime < 1f) return;
        lastJumpTime = Time.Elapsed;
        jumps++;
    }
}
