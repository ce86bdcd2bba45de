using Platform.Rendering;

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
}
