using Common.Gameplay;
using Platform.Rendering;
using Platform.Storage;
using States;
using Tessaly;

namespace Gameplay;

/// One free block for the block spots: its amount is the block's id, and each claim adds a free copy that the block
/// choice sets without payment.
public class StaticVoxelReward : Reward
{
    public override void ClaimReward()
    {
        if (amount is < 0 or > ushort.MaxValue) return;
        var key = VoxelListElement.FreeKey((ushort)amount);
        Prefs.SetInt(key, Prefs.GetInt(key, 0) + 1);
    }

    public override List<Sprite?> GetSprites() => [amount is >= 0 and <= ushort.MaxValue ? VoxelSprite.GetVoxelSprite((ushort)amount) : null];

    public override string GetName() => "";

    public override string GetNameWithCount() => "";
}
