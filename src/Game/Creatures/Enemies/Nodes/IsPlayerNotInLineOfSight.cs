/*
 * Casts a single ray from the creature toward the controlled player and succeeds when it hits
 * something; without a player the answer is failure.
 */
using Common.BehaviourTrees;
using Platform.Physics;

namespace Gameplay;

/// Whether something on the default layer stands between the creature and the player.
public class IsPlayerNotInLineOfSight(Mob mob) : MobNode(mob)
{
    public override void Update()
    {
        status = Status.FAILURE;
        if (PlayerGraphic.controlledPlayerInstance is not { } player || !player) return;
        var from = mob.Transform.Position;
        var toPlayer = player.Transform.Position - from;
        // At the same spot there is no direction to normalize.
        if (toPlayer.LengthSquared() < 1e-8f) return;
        if (Physics.Raycast(from + new Vector3(0, 0.3f, 0), Vector3.Normalize(toPlayer), toPlayer.Length(), 1 << Layers.Default, QueryTriggerInteraction.Ignore))
            status = Status.SUCCESS;
    }
}
