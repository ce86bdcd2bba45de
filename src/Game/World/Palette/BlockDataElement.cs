using Gameplay;
using Tessaly;

namespace States;

/// One block of a category grid.
public class BlockDataElement : ScrollableListElement
{
    public ushort id;
    public Voxel.Category category;
}
