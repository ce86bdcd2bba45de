using Common.BehaviourTrees;
using Platform.Rendering;

namespace Gameplay;

/// Shoots at the player's body rather than at the eyes.
public class ShootPlayerNode : MobNode
{
    private readonly IFighting enemy;
    private PlayerGraphic? _playerGraphic;

    public ShootPlayerNode(IFighting enemy) : base(enemy.GetMob())
    {
        this.enemy = enemy;
        _playerGraphic = FollowedGraphic();
    }

    public override void Update()
    {
        if (_playerGraphic == null) _playerGraphic = FollowedGraphic();
        if (_playerGraphic?.mainBody is { } body && body) enemy.Attack(body.Transform);
        status = Status.SUCCESS;
    }

    /// The model of whatever the camera rig follows: the player's object.
    private static PlayerGraphic? FollowedGraphic() => CameraRig.Instance?.Anchor is { } anchor && anchor ? anchor.GetComponentInChildren<PlayerGraphic>() : null;
}
