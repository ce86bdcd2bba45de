namespace Platform.Rendering;

/// <summary>One live particle of an emitter.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public Color Color;
    /// <summary>The particle's own orientation, used when its emitter draws meshes along it.</summary>
    public Quaternion Rotation;
    /// <summary>Which of the emitter's particle meshes draws it.</summary>
    public int MeshIndex;

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float Progress => Lifetime > 0 ? Math.Clamp(Age / Lifetime, 0f, 1f) : 1f;
}
