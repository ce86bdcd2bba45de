/*
 * Turns a two-part mount toward a point half a unit below the player's origin on each update: the
 * base takes the heading alone, then the barrel takes the full direction. It waits until the
 * player and both parts exist.
 */
namespace Gameplay;

/// A warship's cannon model, always pointing at the player; its shot still leaves along its muzzle.
public class ShipEnemyCannon : Behaviour
{
    public const float MAX_ROTATION_SPEED = 70f;
    public const float MAX_ROTATION_X_SPEED = 50f;

    public Transform? horizontalBase;
    public Transform? verticalBase;
    public Transform? _shootPoint;
    private Transform? _player;

    public Transform shootPoint => _shootPoint ?? Transform;

    protected override void Update()
    {
        if (_player == null || !_player) _player = GameObject.FindWithTag("Player")?.Transform;
        if (_player == null || horizontalBase == null || verticalBase == null) return;
        var aim = _player.TransformPoint(new Vector3(0, -0.5f, 0)) - horizontalBase.Position;
        if (aim.LengthSquared() < 1e-8f) return;
        aim = Vector3.Normalize(aim);
        // Straight above or below there is no heading to normalise, so the base keeps its last
        // one.
        if (aim.X != 0 || aim.Z != 0) horizontalBase.Forward = Vector3.Normalize(new Vector3(aim.X, 0, aim.Z));
        verticalBase.Forward = aim;
    }
}
