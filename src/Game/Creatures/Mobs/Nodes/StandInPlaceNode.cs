using Common.BehaviourTrees;
using Platform.Physics;

namespace Gameplay;

/// Stops the creature where it stands: no more steering, no more turning.
public class StandInPlaceNode(Mob mob) : MobNode(mob)
{
    public override void Update()
    {
        if (mob.navigator != null) mob.navigator.Enabled = false;
        if (mob.body != null) mob.body.Constraints |= RigidbodyConstraints.FreezeRotation;
        status = Status.SUCCESS;
    }
}
