using Common.BehaviourTrees;

namespace Gameplay;

/// Sets the walking speed toward the destination an earlier node chose; with waiting, runs until the creature stops.
public class GoToDestinationNode(Mob mob, float speed, bool waitToEndMoving) : MobNode(mob)
{
    public readonly float speed = speed;
    public readonly bool waitToEndMoving = waitToEndMoving;

    public override void Update()
    {
        var navigator = mob.navigator;
        if (navigator != null) navigator.speed = speed;
        status = navigator is { moving: true } && waitToEndMoving ? Status.RUNNING : Status.SUCCESS;
    }
}
