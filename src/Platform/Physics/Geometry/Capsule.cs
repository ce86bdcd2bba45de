namespace Platform.Physics.Geometry;

/// <summary>A capsule in world space: the segment between its two sphere centres and its radius.</summary>
internal readonly record struct Capsule(Vector3 Bottom, Vector3 Top, float Radius)
{
    public Capsule Offset(Vector3 by) => new(Bottom + by, Top + by, Radius);

    public Vector3 Min => Vector3.Min(Bottom, Top) - new Vector3(Radius);

    public Vector3 Max => Vector3.Max(Bottom, Top) + new Vector3(Radius);
}
