namespace Platform.Animation;

/// <summary>One animated number of a part's transform: a component of its local position, rotation (Euler degrees) or scale.</summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    PositionZ,
    RotationX,
    RotationY,
    RotationZ,
    ScaleX,
    ScaleY,
    ScaleZ,
}
