using Platform.Rendering;

namespace Gameplay;

/// A racer car or motorbike in the catalogue, found by its configuration.
public class TrafficMotorItemWrapper : ItemWrapperItemDefinition
{
    public Cars.Config? motorConfig;

    public override string GetName() => "motor." + Name;

    public override Sprite? GetSprite() => voxel?.voxelSprite;
}
