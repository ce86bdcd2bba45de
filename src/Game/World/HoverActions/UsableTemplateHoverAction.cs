/*
 * Update compares the aimed object's use action with the one last offered and replaces the
 * published context when they differ. usableAction remembers what was offered and context is what
 * was published; both are cleared when the aim leaves or the objects are locked.
 */
using Common.Facts;

namespace Tessaly;

/// A lighter use offer for the aimed interactive object: one fact, no turning, usability not consulted.
public class UsableTemplateHoverAction : HoverAction
{
    public InteractiveObject? interactive;
    public Action? usableAction;
    public InteractiveObjectContext? context;

    public UsableTemplateHoverAction(HoverActionsConnector connector) : base(connector)
    {
    }

    public override void Update(RaycastHitInfo hitInfo)
    {
        base.Update(hitInfo);
        var collider = hitInfo.hit.Collider;
        interactive = collider != null ? collider.GetComponent<InteractiveObject>() : null;
        if (interactive != null && !InteractiveObject.isLocked)
        {
            Action use = interactive.OnUse;
            // Delegates are matched by target and method, not by reference: staying on object A
            // returns here, while moving to object B goes on to replace the offer.
            if (usableAction != null && usableAction.Target == use.Target && usableAction.Method == use.Method) return;
            usableAction = use;
            // Must precede the enabling, which overwrites context and would leave the old one
            // published with nothing to remove it by.
            DisableInteractiveObject();
            EnableInteractiveObject();
            return;
        }
        if (usableAction == null && context == null) return;
        DisableInteractiveObject();
        // Without this, coming back to the same object would match the test above and return with
        // no offer made.
        usableAction = null;
    }

    public void EnableInteractiveObject()
    {
        if (interactive == null) return;
        context = new InteractiveObjectContext { obj = interactive.GameObject, useAction = interactive.OnUse, customSpriteName = interactive.customUseIndicatorSpriteName };
        GameplayFacts.get?.AddFact(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT, context);
    }

    public void DisableInteractiveObject()
    {
        if (context == null) return;
        GameplayFacts.get?.RemoveFactContext(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT, context);
        context = null;
    }
}
