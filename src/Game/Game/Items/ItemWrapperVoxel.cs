using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// A block type, through the template that carries it; keyed "block.{id}".
public class ItemWrapperVoxel : ItemWrapperGO
{
    public Voxel? Block => template?.GetComponent<Voxel>();

    public override Sprite? GetSprite() => Block?.voxelSprite;

    public override string GetName() => Block?.GetUniqueKey() ?? "";
}
