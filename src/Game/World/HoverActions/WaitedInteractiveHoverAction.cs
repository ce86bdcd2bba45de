/*
 * Keeps at most one context, in interactiveObjectContext, for the object aimed at.
 * RevalidateFactsFor publishes it when the aim meets a new object and withdraws it when there is
 * none or InteractiveObject.isLocked is set.
 */
using Common.Facts;

namespace Tessaly;

/// Publishes the aimed interactive object, waiting or not, so a HUD module can show its waiting progress above it.
public class WaitedInteractiveHoverAction : InteractiveObjectHoverAction
{
    public WaitedInteractiveHoverAction(HoverActionsConnector connector) : base(connector)
    {
    }

    public override void RevalidateFactsFor(InteractiveObject? obj)
    {
        if (obj != null && !InteractiveObject.isLocked)
        {
            // The same object keeps its context, so repeated calls do not publish it again.
            if (interactiveObjectContext != null && interactiveObjectContext.obj == obj.GameObject) return;
            CreateContext(obj);
            AddInteractionFact();
            return;
        }
        RemoveInteractionFact();
    }

    public override void AddInteractionFact() => Facts?.AddFact(Fact.IN_FRONT_OF_WAITED_INTERACTIVE, interactiveObjectContext);

    public override void RemoveInteractionFact()
    {
        if (interactiveObjectContext == null) return;
        Facts?.RemoveFactContext(Fact.IN_FRONT_OF_WAITED_INTERACTIVE, interactiveObjectContext);
        // Cleared so that aiming at the same object later publishes afresh.
        interactiveObjectContext = null;
    }
}
