using Common.BehaviourTrees;

namespace Gameplay;

/// Fails until a time has passed since its first tick, then succeeds for good.
public class IsTimePassedNode(Mob mob, float duration) : MobNode(mob)
{
    public readonly float duration = duration;
    public float endTime;
    public bool isStarted;

    public override void Update()
    {
        if (!isStarted)
        {
            isStarted = true;
            endTime = Time.Elapsed + duration;
        }
        status = Time.Elapsed > endTime ? Status.SUCCESS : Status.FAILURE;
    }
}
