/*
 * Casts one ray from the creature toward the player and fails only when the first thing hit
 * belongs to neither of them. The ray ends at the range, so a player farther off counts as
 * reachable if nothing nearer is hit.
 */
using Common.BehaviourTrees;
using Platform.Physics;

namespace Gameplay;

/// Whether nothing stands between the creature and the player within a range; reaching the player counts as clear.
public class CanGoToPlayer(Mob mob, float range) : MobNode(mob)
{
    public readonly float range = range;

    public override void Update()
    {
        status = Status.SUCCESS;
        // Without a player the success set above stands.
        if (PlayerGraphic.controlledPlayerInstance is not { } player || !player) return;
        var from = mob.Transform.Position;
        var toPlayer = player.Transform.Position - from;
        if (toPlayer.LengthSquared() < 1e-8f) return;
        if (!Physics.Raycast(from, Vector3.Normalize(toPlayer), out var hit, range, CreatureRays.Mask, QueryTriggerInteraction.Ignore)) return;
        var hitThing = hit.Collider;
        var isPlayer = hitThing != null && hitThing.Transform.IsChildOf(player.Transform.Root);
        // The ray starts at the creature's own position, so it may meet its own colliders.
        var isSelf = hitThing != null && hitThing.Transform.IsChildOf(mob.Transform);
        if (!isPlayer && !isSelf) status = Status.FAILURE;
    }
}
