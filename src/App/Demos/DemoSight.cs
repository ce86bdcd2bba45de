using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace App.Demos;

/// <summary>What the camera looks at, for checkpoints that must be seen rather than only happen.</summary>
public static class DemoSight
{
    /// <summary>True when the main camera sees the world's ground through the middle of the lower half of the screen.</summary>
    public static bool GroundInView() => Camera.Main is { } camera && GroundInView(camera);

    /// <summary>True when that camera sees the world's ground through the middle of the lower half of its picture.</summary>
    public static bool GroundInView(Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        var ray = camera.ViewportPointToRay(new Vector3(0.5f, 0.3f, 0f));
        return Physics.Raycast(ray, out _, camera.FarClipPlane, 1 << Engine.TerrainLayer);
    }

    /// <summary>True when no ground lies on the straight line between the two points.</summary>
    public static bool Clear(Vector3 from, Vector3 to)
    {
        var along = to - from;
        var length = along.Length();
        return length < 1e-3f || !Physics.Raycast(from, along / length, out _, length, 1 << Engine.TerrainLayer);
    }

    /// <summary>True when a point lies in front of the main camera and inside the middle four fifths of the screen.</summary>
    public static bool InView(Vector3 point)
    {
        if (Camera.Main is not { } camera) return false;
        var at = camera.WorldToViewportPoint(point);
        return at.Z > 0 && at.X is > 0.1f and < 0.9f && at.Y is > 0.1f and < 0.9f;
    }
}
