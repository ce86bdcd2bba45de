using Platform.Physics;
using Tessaly;

namespace Gameplay;

/// A cut scene's camera that looks down on the ground where the player stands, wherever in the world that is.
public class OverPlayerShot : Behaviour
{
    public Vector3 offset = new(0f, 30f, -30f);
    /// How far below the player the ground is looked for.
    public float groundSearch = 250f;

    private bool onGround;

    protected override void Start() => Aim();

    // A player still held over a world that is coming in hangs far above the ground, and a shot aimed at them sees
    // only sky: until the ground under them is there, the shot keeps looking for it and then settles on it.
    protected override void LateUpdate()
    {
        if (!onGround) Aim();
    }

    private void Aim()
    {
        if (PlayerMovement.instance is not { } player) return;
        var focus = player.Transform.Position;
        if (Physics.Raycast(focus, -Vector3.UnitY, out var ground, groundSearch, 1 << Engine.TerrainLayer))
        {
            focus = ground.Point;
            onGround = true;
        }
        Transform.Position = focus + offset;
        Transform.LookAt(focus);
    }
}
