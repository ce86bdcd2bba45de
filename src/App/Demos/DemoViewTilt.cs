using Platform.Rendering;

namespace App.Demos;

/// <summary>Turns a rig's third-person view round and down to a heading and pitch and holds it there, as a player's drag
/// on the camera area does: put in as the rig's input source, it moves the view the rest of the way each frame.</summary>
public sealed class DemoViewTilt : CameraInputSource
{
    public Vector2 orbit;

    private CameraRig? Rig => GetComponentInParent<CameraRig>();

    public override float ViewX => Rig is { } rig ? (orbit.X - rig.Orbit.X) / rig.OrbitSpeed : 0f;

    public override float ViewY => Rig is { } rig ? (rig.Orbit.Y - orbit.Y) / rig.OrbitSpeed : 0f;

    /// <summary>Puts a turn in as the rig's view input: <paramref name="orbit"/> is the heading and pitch in degrees.</summary>
    public static void Look(CameraRig rig, Vector2 orbit)
    {
        ArgumentNullException.ThrowIfNull(rig);
        var tilt = rig.GetComponent<DemoViewTilt>() ?? rig.GameObject.AddComponent<DemoViewTilt>();
        tilt.orbit = orbit;
        rig.InputSource = tilt;
    }
}
