namespace Common.Values;

/// <summary>A shared 3D vector value asset; writing one component announces the whole previous vector.</summary>
public class Vector3Value : ValuePrimitive<Vector3>
{
    public float x
    {
        get => Value.X;
        set => Value = Value with { X = value };
    }

    public float y
    {
        get => Value.Y;
        set => Value = Value with { Y = value };
    }

    public float z
    {
        get => Value.Z;
        set => Value = Value with { Z = value };
    }

    public static implicit operator Vector3(Vector3Value value) => value.Value;
}
