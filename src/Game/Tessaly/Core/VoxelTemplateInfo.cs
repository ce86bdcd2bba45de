using Platform.Rendering;
using Platform.Core;

namespace Tessaly;

/// One entry of the engine's block list.
public class VoxelTemplateInfo
{
    /// The block type's template; it carries the <see cref="Voxel"/> and optionally its behaviour.
    public GameObject template = null!;

    /// Palette picture; null keeps the type's own.
    public Sprite? sprite;

    public int priority;
    public int rarityPriority;
}
