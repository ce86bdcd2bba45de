using Common.BehaviourTrees;

namespace Gameplay;

/// Whether the player's eyes are within reach, measured in space at most twice a second.
public class IsPlayerInAttackRangeNode(Mob mob, float range) : MobNode(mob)
{
    public const float CHECK_INTERVAL = 0.5f;

    public readonly float range = range;
    public float nextCheckTime;
    private Transform? mainCameraTransform;

    public override void Update()
    {
        if (Time.Elapsed <= nextCheckTime) return;
        nextCheckTime = Time.Elapsed + CHECK_INTERVAL;
        if (mainCameraTransform == null) mainCameraTransform = Mob.MainCamera()?.Transform;
        status = mainCameraTransform != null && Vector3.Distance(mob.Transform.Position, mainCameraTransform.Position) < range
            ? Status.SUCCESS
            : Status.FAILURE;
    }
}
