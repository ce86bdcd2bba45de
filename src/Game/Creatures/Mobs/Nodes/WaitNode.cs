using Common.BehaviourTrees;

namespace Gameplay;

/// Waits a random time between two bounds, reporting a chosen status meanwhile and success once it has passed.
public class WaitNode : MobNode
{
    public readonly Status statusOnWait;
    public readonly float from;
    public readonly float to;
    public float endTime;

    public WaitNode(Mob mob, float fromDuration, float toDuration, Status statusToReturn) : base(mob)
    {
        from = fromDuration;
        to = toDuration;
        statusOnWait = statusToReturn;
    }

    public WaitNode(Mob mob, float duration, Status statusToReturn) : this(mob, duration, duration, statusToReturn)
    {
    }

    public override void Update()
    {
        if (status != statusOnWait)
        {
            endTime = Time.Elapsed + GlobalRandom.Range(from, to);
            status = statusOnWait;
            return;
        }
        status = Time.Elapsed > endTime ? Status.SUCCESS : statusOnWait;
    }
}
