/*
 * Update swaps between two states by the EQUIPPED fact: without it, the aimed prop is offered
 * through equipableContext, and with it, that offer is withdrawn. Equip and Unequip are the
 * callbacks of the two contexts, and they add and remove the EQUIPPED fact that Update tests.
 */
using Common.Facts;
using Gameplay;

namespace Tessaly;

/// Offers to take up the prop the camera aims at, and, while one is taken, to put it down; no other prop is offered
/// meanwhile.
public class EquipableHoverAction : HoverAction
{
    public Equipable? equipable;
    public InteractiveObjectContext? equipableContext;
    public InteractiveObjectContext? equippedContext;

    public EquipableHoverAction(HoverActionsConnector connector) : base(connector)
    {
    }

    private static GameplayFacts? Facts => GameplayFacts.get;

    public override void Update(RaycastHitInfo hitInfo)
    {
        base.Update(hitInfo);
        var collider = hitInfo.hit.Collider;
        if (collider != null && !(Facts?.FactExists(Fact.EQUIPPED) ?? false))
        {
            // Runs just while nothing is equipped, so the field keeps the prop in hand and Unequip
            // reaches that one, wherever the camera points by then.
            equipable = collider.GetComponentInParent<Equipable>();
            if (equipable != null)
            {
                // The offer for this prop already stands; going on would withdraw and publish it
                // again on each update.
                if (equipableContext?.obj == equipable.GameObject) return;
                RemoveOffer();
                equipableContext = new InteractiveObjectContext { obj = equipable.GameObject, useAction = Equip, allowAsSecondaryAction = true };
                Facts?.AddFact(Fact.IN_FRONT_OF_EQUIPABLE, equipableContext);
                return;
            }
        }
        RemoveOffer();
    }

    private void RemoveOffer()
    {
        if (equipableContext != null) Facts?.RemoveFactContext(Fact.IN_FRONT_OF_EQUIPABLE, equipableContext);
        equipableContext = null;
    }

    public void Equip()
    {
        equippedContext ??= new InteractiveObjectContext { obj = equipable?.GameObject, useAction = Unequip, allowAsSecondaryAction = true };
        Facts?.AddFact(Fact.EQUIPPED, equippedContext);
        equipable?.Equip();
    }

    public void Unequip()
    {
        if (equippedContext != null) Facts?.RemoveFactContext(Fact.EQUIPPED, equippedContext);
        // Cleared so that the next Equip builds a context for its own prop, since the ??= there
        // would otherwise keep this one.
        equippedContext = null;
        equipable?.Unequip();
    }
}
