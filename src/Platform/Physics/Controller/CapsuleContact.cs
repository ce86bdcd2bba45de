namespace Platform.Physics.Controller;

/// <summary>One obstacle near a capsule: the direction that frees the capsule and how far it reaches in.</summary>
internal struct CapsuleContact
{
    /// <summary>Unit direction from the obstacle towards the capsule.</summary>
    public Vector3 Normal;

    /// <summary>Penetration along <see cref="Normal"/>; negative is a gap of that size.</summary>
    public float Depth;

    /// <summary>Outward normal of the obstacle's face at the contact (differs from <see cref="Normal"/> on edges and corners).</summary>
    public Vector3 Surface;

    /// <summary>Nearest point of the obstacle.</summary>
    public Vector3 Point;

    /// <summary>Where along the capsule's axis the contact sits: 0 at the bottom sphere centre, 1 at the top one.</summary>
    public float AxisParameter;

    /// <summary>The obstacle's collider, when it has one.</summary>
    public object? Owner;
}
