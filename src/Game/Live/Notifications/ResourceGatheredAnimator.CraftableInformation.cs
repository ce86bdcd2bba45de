using Platform.Rendering;

namespace Gameplay;

public partial class ResourceGatheredAnimator
{
    /// A block gathered: its picture is the block's own.
    public class CraftableInformation : ResourceInformation
    {
        public ushort blockId;

        public CraftableInformation(ushort blockId, float timetoHide) : base(0, timetoHide) => this.blockId = blockId;

        public override Sprite? GetImage() => Tessaly.VoxelSprite.GetVoxelSprite(blockId);
    }
}
