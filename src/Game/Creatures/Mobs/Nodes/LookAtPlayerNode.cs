using Common.BehaviourTrees;

namespace Gameplay;

/// Turns the creature's head to just below the player's eyes.
public class LookAtPlayerNode(Mob mob) : MobNode(mob)
{
    private Transform? cameraTransform;

    public override void Update()
    {
        cameraTransform ??= Mob.MainCamera()?.Transform;
        if (cameraTransform != null) mob.LookAt(cameraTransform.Position - Vector3.UnitY);
        status = Status.SUCCESS;
    }
}
