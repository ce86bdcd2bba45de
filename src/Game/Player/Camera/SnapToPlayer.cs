using Gameplay;

namespace Tessaly;

/// Copies the chosen axes of the player's position each fixed step, keeping its own on the others.
public class SnapToPlayer : Behaviour
{
    public Transform? player;
    public bool XAxis = true;
    public bool YAxis;
    public bool ZAxis = true;

    protected override void Start() => player = PlayerGraphic.controlledPlayerInstance?.Transform;

    protected override void FixedUpdate()
    {
        if (player == null) return;
        var own = Transform.Position;
        var p = player.Position;
        Transform.Position = new Vector3(XAxis ? p.X : own.X, YAxis ? p.Y : own.Y, ZAxis ? p.Z : own.Z);
    }
}
