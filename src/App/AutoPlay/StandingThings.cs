using Gameplay;
using Platform.Physics;
using Tessaly;

namespace App.AutoPlay;

/// <summary>What stands in a space but the world's own blocks and the player: a machine, a court's post, a portal's
/// frame, or with triggers a marker the player would step into or a launcher's reach the view's aim would meet.</summary>
public static class StandingThings
{
    public static bool Any(Vector3 centre, float radius, QueryTriggerInteraction triggers) =>
        Physics.OverlapSphere(centre, radius, Physics.AllLayers, triggers)
            .Any(c => !IsPlayers(c) && !IsTerrain(c));

    /// <summary>Something but the world's blocks and the player on the straight sight line between the two points: what
    /// the view's aim would meet before the block looked at.</summary>
    public static bool InSight(Vector3 from, Vector3 to) =>
        Physics.RaycastAll(from, Vector3.Normalize(to - from), Vector3.Distance(from, to), Physics.AllLayers, QueryTriggerInteraction.Collide)
            .Any(h => !IsPlayers(h.Collider) && !IsTerrain(h.Collider));

    static bool IsPlayers(Collider c) => PlayerMovement.instance is { } player && c.Transform.IsChildOf(player.Transform);

    /// <summary>A chunk's collider, on the chunk or on a mesh holder under it.</summary>
    static bool IsTerrain(Collider c) =>
        c is MeshCollider && (c.GetComponent<Chunk>() != null || c.Transform.Parent?.GetComponent<Chunk>() != null);
}
