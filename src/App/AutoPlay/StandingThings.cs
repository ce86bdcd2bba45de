using Gameplay;
using Platform.Physics;
using Tessaly;

namespace App.AutoPlay;

/// <summary>What stands in a space but the world's own blocks and the player: a machine, a court's post, a portal's
/// frame, or with triggers a marker the player would step into.</summary>
public static class StandingThings
{
    public static bool Any(Vector3 centre, float radius, QueryTriggerInteraction triggers) =>
        Physics.OverlapSphere(centre, radius, Physics.AllLayers, triggers)
            .Any(c => !IsPlayers(c) && !IsTerrain(c));

    static bool IsPlayers(Collider c) => PlayerMovement.instance is { } player && c.Transform.IsChildOf(player.Transform);

    /// <summary>A chunk's collider, on the chunk or on a mesh holder under it.</summary>
    static bool IsTerrain(Collider c) =>
        c is MeshCollider && (c.GetComponent<Chunk>() != null || c.Transform.Parent?.GetComponent<Chunk>() != null);
}
