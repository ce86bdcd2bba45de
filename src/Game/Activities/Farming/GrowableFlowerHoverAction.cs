using Common.Facts;

namespace Tessaly;

/// Tells the HUD which interactive object the player aims at, usable or not, for the flower beds' growth bar; the
/// use button itself comes from the general interactive-object offer.
public class GrowableFlowerHoverAction : InteractiveObjectHoverAction
{
    public GrowableFlowerHoverAction(HoverActionsConnector connector) : base(connector)
    {
    }

    public override void RevalidateFactsFor(InteractiveObject? obj)
    {
        if (obj == null || InteractiveObject.isLocked)
        {
            RemoveInteractionFact();
            return;
        }
        if (interactiveObjectContext != null && interactiveObjectContext.obj == obj.GameObject) return;
        CreateContext(obj);
        AddInteractionFact();
    }

    public override void AddInteractionFact() => Facts?.AddFact(Fact.IN_FRONT_OF_FLOWER, interactiveObjectContext);

    public override void RemoveInteractionFact()
    {
        if (interactiveObjectContext == null) return;
        Facts?.RemoveFactContext(Fact.IN_FRONT_OF_FLOWER, interactiveObjectContext);
        interactiveObjectContext = null;
    }
}
