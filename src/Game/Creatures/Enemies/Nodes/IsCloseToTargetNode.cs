using Common.BehaviourTrees;

namespace Gameplay;

/// Whether the creature stands near where its navigator is taking it, heights left out.
public class IsCloseToTargetNode(Mob mob, float distance) : MobNode(mob)
{
    public const float TARGET_IS_CLOSE_DISTANCE = 10f;

    public readonly float closeDistance = distance;

    public override void Update()
    {
        if (mob.navigator is not { } navigator)
        {
            status = Status.FAILURE;
            return;
        }
        var offset = navigator.GetDestination() - mob.Transform.Position;
        offset.Y = 0;
        status = offset.Length() < closeDistance ? Status.SUCCESS : Status.FAILURE;
    }
}
