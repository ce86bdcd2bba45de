using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// One card of the furniture list: a block, its key and its picture.
public class VoxelDataElement : ScrollableListElement
{
    /// The block's key, "block." and its id; its ".ads" stock counts how often it was bought or unlocked.
    public string name = "";
    /// The catalogue entry of the block, with its prices and requirements; none makes the block an advert unlock.
    public ItemConfig.Item? configItem;
    public Sprite? icon;
    public Voxel? voxel;
}
