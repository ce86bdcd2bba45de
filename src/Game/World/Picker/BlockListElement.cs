using Gameplay;
using Platform.Rendering;
using Tessaly;

namespace ModernUI.States;

/// One block of a picker grid.
public class BlockListElement : ScrollableListElement
{
    public Sprite? sprite;
    public ushort id;
    public Voxel? voxel;
}
