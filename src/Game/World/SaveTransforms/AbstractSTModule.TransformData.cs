namespace Gameplay;

public abstract partial class AbstractSTModule
{
    /// A world placement: position, rotation and scale.
    public record struct TransformData(Vector3 position, Quaternion rotation, Vector3 scale);
}
