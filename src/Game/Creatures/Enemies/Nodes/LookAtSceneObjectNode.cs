using Common.BehaviourTrees;

namespace Gameplay;

/// Keeps the creature aiming at one object while it exists.
public class LookAtSceneObjectNode(Mob mob, GameObject? target) : MobNode(mob)
{
    public GameObject? target = target;

    public void SetTarget(GameObject? newTarget) => target = newTarget;

    public override void Update()
    {
        if (target == null || !target) return;
        mob.LookAt(target);
        status = Status.SUCCESS;
    }
}
