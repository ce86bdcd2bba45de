/*
 * Compares the level distance from the main camera to the creature with a limit. The camera's
 * transform is cached once found, and a missing camera counts as not close.
 */
using Common.BehaviourTrees;

namespace Gameplay;

/// Whether the player's view is within a distance on the ground plane, sampled once every two seconds.
public class IsPlayerCloseNode(Mob mob, float closeDistance) : MobNode(mob)
{
    public const float PLAYER_IS_CLOSE_DISTANCE = 10f;
    public const float CHECK_INTERVAL = 2f;

    public readonly float closeDistance = closeDistance;
    public float nextCheckTime;
    private Transform? mainCameraTransform;

    public override void Update()
    {
        // Between samples the last status stands, so an answer can be two seconds old.
        if (Time.Elapsed < nextCheckTime) return;
        nextCheckTime = Time.Elapsed + CHECK_INTERVAL;
        mainCameraTransform ??= Mob.MainCamera()?.Transform;
        if (mainCameraTransform == null)
        {
            status = Status.FAILURE;
            return;
        }
        var offset = mainCameraTransform.Position - mob.Transform.Position;
        // A camera 8 above and 6 aside counts as 6 away.
        offset.Y = 0;
        status = offset.Length() < closeDistance ? Status.SUCCESS : Status.FAILURE;
    }
}
