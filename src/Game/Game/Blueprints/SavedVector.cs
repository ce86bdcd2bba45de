namespace Gameplay;

/// A position as the blueprint records store it: the number fields "x", "y" and "z".
public sealed class SavedVector
{
    public float x;
    public float y;
    public float z;

    public static SavedVector From(Vector3 v) => new() { x = v.X, y = v.Y, z = v.Z };

    public Vector3 ToVector3() => new(x, y, z);
}
