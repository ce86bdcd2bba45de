using Platform.Core;

namespace Platform.Rendering;

/// <summary>A smooth path through authored points (in the object's space), measured in distance units; dollies ride it.</summary>
public sealed class CameraPath : Behaviour
{
    private Vector3[] waypoints = [];
    private bool looped;
    [NonSerialized] private CubicSpline? spline;

    public Vector3[] Waypoints
    {
        get => waypoints;
        set
        {
            waypoints = value ?? [];
            spline = null;
        }
    }

    /// <summary>The last point joins the first; a position past the length goes round again.</summary>
    public bool Looped
    {
        get => looped;
        set
        {
            looped = value;
            spline = null;
        }
    }

    /// <summary>The length in the path's own units, before the object's scale.</summary>
    public float Length => Spline.Length;

    /// <summary>The world point at a distance along the path; past an end of an open path, that end.</summary>
    public Vector3 PointAt(float distance) => Transform.TransformPoint(Spline.PointAt(distance));

    /// <summary>The world direction the path runs at a distance along it.</summary>
    public Vector3 TangentAt(float distance) => Vector3.Normalize(Transform.TransformDirection(Spline.TangentAt(distance)));

    private CubicSpline Spline => spline ??= new CubicSpline(waypoints, looped);
}
