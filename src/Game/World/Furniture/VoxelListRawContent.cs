using GameUI;

namespace Gameplay;

/// The block objects of one block category, as the furniture list reads them.
public class VoxelListRawContent : ScrollableListRawContent
{
    public List<GameObject>? voxels;
}
