using Platform.Rendering;

namespace Gameplay;

/// A racer jet ski in the catalogue: it is bought and owned there, and its configuration finds it by this wrapper.
public class JetskiItemWrapper : ItemWrapperItemDefinition
{
    public Cars.Config? jetskiConfig;

    public override string GetName() => "jetski." + Name;

    public override Sprite? GetSprite() => voxel?.voxelSprite;
}
