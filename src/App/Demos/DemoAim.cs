using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace App.Demos;

/// <summary>Points a demo's player at a spot: the body turns toward it and the camera holder tilts up or down, as the
/// mouse look would.</summary>
public static class DemoAim
{
    /// <summary>Turns the player to the point; <paramref name="eye"/> is where the camera will be, for a player just
    /// moved whose camera follows only at the end of the frame.</summary>
    public static void LookAt(GameObject player, Vector3 point, Vector3? eye = null)
    {
        eye ??= (CameraRig.Instance?.MainCamera ?? Camera.Main)?.Transform.Position ?? player.Transform.Position;
        var to = point - eye.Value;
        var flat = new Vector2(to.X, to.Z).Length();
        if (flat < 0.01f) return;
        var yaw = MathF.Atan2(to.X, to.Z) * Mathf.Rad2Deg;
        var pitch = -MathF.Atan2(to.Y, flat) * Mathf.Rad2Deg;
        player.Transform.Rotation = Quaternion.Euler(new Vector3(0, yaw, 0));
        var look = player.GetComponentInChildren<GameUI.MouseLookController>();
        if (look != null) look.Transform.LocalRotation = Quaternion.Euler(new Vector3(pitch, 0, 0));
    }

    /// <summary>Where to look so that the point lies <paramref name="turn"/> radians left of the view's middle: in
    /// sight, but not aimed at, so no use button stands over it.</summary>
    public static Vector3 Beside(GameObject player, Vector3 point, float turn, Vector3? eye = null)
    {
        var from = eye ?? (CameraRig.Instance?.MainCamera ?? Camera.Main)?.Transform.Position ?? player.Transform.Position;
        return from + Vector3.Transform(point - from, Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn));
    }

    private const int Headings = 16;
    private const float OpenGroundPitch = 20f;
    private const float OpenGroundReach = 60f;

    /// <summary>Turns the player, tilted a little down, toward the heading where it sees ground furthest away, past
    /// any nearby slope or wall: a start beside a hill would otherwise face a wall of dirt. Gives that heading in
    /// degrees.</summary>
    public static float FaceOpenGround(GameObject player)
    {
        // The look holder moves with the player at once; the camera follows only at the end of the frame.
        var look = player.GetComponentInChildren<GameUI.MouseLookController>();
        var eye = look?.Transform.Position ?? player.Transform.Position;
        var (bestYaw, bestReach) = (0f, -1f);
        for (var i = 0; i < Headings; i++)
        {
            var yaw = i * 360f / Headings;
            var direction = Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(new Vector3(OpenGroundPitch, yaw, 0)));
            // A ray that meets nothing looks off a peak into the empty sky past the world's edge.
            var reach = Physics.Raycast(eye, direction, out var hit, OpenGroundReach, 1 << Engine.TerrainLayer) ? hit.Distance : 0;
            if (reach > bestReach) (bestYaw, bestReach) = (yaw, reach);
        }
        player.Transform.Rotation = Quaternion.Euler(new Vector3(0, bestYaw, 0));
        if (look != null) look.Transform.LocalRotation = Quaternion.Euler(new Vector3(OpenGroundPitch, 0, 0));
        return bestYaw;
    }
}
