using Platform.Rendering;

namespace App.Demos;

/// <summary>Points a demo's player at a spot: the body turns toward it and the camera holder tilts up or down, as the
/// mouse look would.</summary>
public static class DemoAim
{
    public static void LookAt(GameObject player, Vector3 point)
    {
        var eye = (CameraRig.Instance?.MainCamera ?? Camera.Main)?.Transform.Position ?? player.Transform.Position;
        var to = point - eye;
        var flat = new Vector2(to.X, to.Z).Length();
        if (flat < 0.01f) return;
        var yaw = MathF.Atan2(to.X, to.Z) * Mathf.Rad2Deg;
        var pitch = -MathF.Atan2(to.Y, flat) * Mathf.Rad2Deg;
        player.Transform.Rotation = Quaternion.Euler(new Vector3(0, yaw, 0));
        var look = player.GetComponentInChildren<GameUI.MouseLookController>();
        if (look != null) look.Transform.LocalRotation = Quaternion.Euler(new Vector3(pitch, 0, 0));
    }
}
