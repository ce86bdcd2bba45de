using Platform.Rendering;
using Tessaly;
using Common.BehaviourTrees;

namespace Gameplay;

/// Turns a warship broadside to the player; succeeds once its side faces the player within a tolerance.
public class AimAtTargetNode(ShipEnemy ship, float aimOffDegree) : MobNode(ship)
{
    public readonly float aimOffDegree = aimOffDegree;

    public override void Update()
    {
        if (Aim() is not { } target)
        {
            status = Status.FAILURE;
            return;
        }
        ship.LootAtSideway(target);
        var desired = (YawTurn.LookYaw(ship.Transform.Position, target) + 90f) % 360f;
        status = YawDifference(ship.Transform.EulerAngles.Y, desired) < aimOffDegree ? Status.SUCCESS : Status.RUNNING;
    }

    /// The angle between two headings the short way round: 359° and 1° are 2° apart.
    public static float YawDifference(float a, float b)
    {
        var difference = MathF.Abs(a - b) % 360f;
        return difference > 180f ? 360f - difference : difference;
    }

    // Just below the player the camera follows, or its view when it follows nobody.
    private static Vector3? Aim()
    {
        if (CameraRig.Instance?.Anchor?.GetComponentInParent<PlayerController>() is { } player && player) return player.Transform.Position - Vector3.UnitY;
        return Mob.MainCamera()?.Transform.Position - Vector3.UnitY;
    }
}
