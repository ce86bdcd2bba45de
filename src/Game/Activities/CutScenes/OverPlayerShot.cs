using Tessaly;

namespace Gameplay;

/// A cut scene's camera that starts where it looks down on the player, wherever in the world the player stands.
public class OverPlayerShot : Behaviour
{
    public Vector3 offset = new(0f, 30f, -30f);

    protected override void Start()
    {
        if (PlayerMovement.instance is not { } player) return;
        Transform.Position = player.Transform.Position + offset;
        Transform.LookAt(player.Transform.Position);
    }
}
