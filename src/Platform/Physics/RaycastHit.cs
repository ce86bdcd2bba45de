using Platform.Core;

namespace Platform.Physics;

/// <summary>What a ray or shape cast met.</summary>
public struct RaycastHit
{
    public Vector3 Point { get; set; }

    /// <summary>Surface normal at the hit, facing the caster.</summary>
    public Vector3 Normal { get; set; }

    /// <summary>Distance from the cast's origin along its direction.</summary>
    public float Distance { get; set; }

    public Collider Collider { get; set; }

    /// <summary>For mesh colliders the index of the hit triangle (index / 3 in the mesh's triangle list), else -1.</summary>
    public int TriangleIndex { get; set; }

    /// <summary>For mesh colliders the weights of the hit triangle's three corners at the hit point.</summary>
    public Vector3 BarycentricCoordinate { get; set; }

    public readonly Transform Transform => Collider.Transform;

    public readonly Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
