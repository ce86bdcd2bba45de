using Common.BehaviourTrees;

namespace Gameplay;

/// Holds the companion where it stopped until its time is up, then it follows the player again.
public class ResourceWaitNode : MobNode
{
    public readonly Pettable? pettable;
    public readonly float endTime;

    public ResourceWaitNode(Mob mob, float cooldown) : base(mob)
    {
        ArgumentNullException.ThrowIfNull(mob);
        pettable = mob.GetComponentInChildren<Pettable>();
        mob.navigator?.ForceEndMovement();
        endTime = Time.Elapsed + cooldown;
    }

    public override void Update()
    {
        if (Time.Elapsed <= endTime)
        {
            status = Status.RUNNING;
            return;
        }
        status = Status.SUCCESS;
        pettable?.FollowPlayerMode();
    }
}
