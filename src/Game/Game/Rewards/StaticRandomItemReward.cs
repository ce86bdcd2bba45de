using Common.Gameplay;
using Common.Utils;
using Platform.Rendering;
using Platform.Storage;
using Tessaly;

namespace Gameplay;

/// One more free placement of a random block of the list; the picture shows the blocks granted, last first.
public class StaticRandomItemReward : Reward
{
    public const string KeyPrefix = "static.voxel.free.";

    private static readonly Stack<ushort> lastRecivedStack = new();

    public List<Voxel> voxels = [];

    static StaticRandomItemReward() => EngineLoop.ShuttingDown += lastRecivedStack.Clear;

    public override void ClaimReward()
    {
        var voxel = voxels.GetRandomItem();
        if (voxel == null) return;
        lastRecivedStack.Push(voxel.index);
        Prefs.SetInt(KeyPrefix + voxel.index, Prefs.GetInt(KeyPrefix + voxel.index) + 1);
    }

    public override List<Sprite?> GetSprites() => lastRecivedStack.Count == 0 ? [baseSprite] : [VoxelSprite.GetVoxelSprite(lastRecivedStack.Pop())];
}
