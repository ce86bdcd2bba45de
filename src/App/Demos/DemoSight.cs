using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace App.Demos;

/// <summary>What the camera looks at, for checkpoints that must be seen rather than only happen.</summary>
public static class DemoSight
{
    /// <summary>True when the main camera sees the world's ground through the middle of the lower half of the screen.</summary>
    public static bool GroundInView()
    {
        if (Camera.Main is not { } camera) return false;
        var ray = camera.ViewportPointToRay(new Vector3(0.5f, 0.3f, 0f));
        return Physics.Raycast(ray, out _, camera.FarClipPlane, 1 << Engine.TerrainLayer);
    }
}
