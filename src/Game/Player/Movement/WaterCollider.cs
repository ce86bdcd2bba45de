/*
 * Keeps the shared IN_FAKE_WATER fact in step with the player's contact: entering and staying go
 * through Mark, which adds it when absent, while exit and the destruction of the volume remove it.
 */
using Common.Facts;
using Platform.Physics;

namespace Tessaly;

/// A trigger volume that counts as water for the player: pools and lakes not made of water blocks.
public class WaterCollider : Behaviour, ITriggerHandler
{
    public void OnTriggerEnter(Collider other) => Mark(other);

    /// <summary>
    /// Repeated while contact lasts, so the fact returns if another volume's exit has just removed
    /// it.
    /// </summary>
    public void OnTriggerStay(Collider other) => Mark(other);

    public void OnTriggerExit(Collider other)
    {
        if (IsPlayer(other)) GameplayFacts.get?.RemoveFact(Fact.IN_FAKE_WATER);
    }

    protected override void OnDestroy()
    {
        if (GameplayFacts.isInstance) GameplayFacts.get?.RemoveFact(Fact.IN_FAKE_WATER);
    }

    private static void Mark(Collider other)
    {
        if (IsPlayer(other)) GameplayFacts.get?.AddFactIfNotExisting(Fact.IN_FAKE_WATER, null);
    }

    private static bool IsPlayer(Collider other)
    {
        if (other == null) return false;
        // The tag may sit on a child, inactive ones included; parents aren't searched.
        foreach (var t in other.GetComponentsInChildren<Transform>(true))
            if (t.CompareTag("Player")) return true;
        return false;
    }
}
