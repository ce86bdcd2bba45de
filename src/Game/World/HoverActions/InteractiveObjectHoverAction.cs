/*
 * Update takes the InteractiveObject from the aimed collider and hands it to RevalidateFactsFor,
 * which brings the use offer and the rotate offer into line with it. The two offers are
 * independent, each with its own context field that is null while nothing is offered. A subclass
 * can change how the object is found, or override the add and remove methods to publish the use
 * offer under another fact.
 */
using Common.Facts;

namespace Tessaly;

/// Offers to use and to turn the interactive object the camera aims at; the base of the other object offers.
public class InteractiveObjectHoverAction : HoverAction
{
    public InteractiveObject? interactiveObject;
    public InteractiveObjectContext? interactiveObjectContext;
    public RotateObjectContext? rotateContext;

    public InteractiveObjectHoverAction(HoverActionsConnector connector) : base(connector)
    {
    }

    protected static GameplayFacts? Facts => GameplayFacts.get;

    public override void Update(RaycastHitInfo hitInfo)
    {
        base.Update(hitInfo);
        var collider = hitInfo.hit.Collider;
        interactiveObject = collider != null ? collider.GetComponent<InteractiveObject>() : null;
        RevalidateFactsFor(interactiveObject);
    }

    /// <summary>
    /// Callers must set interactiveObject to the same object first, since AddRotationFact reads the
    /// field and not this argument. A null object, or the static lock, withdraws both offers.
    /// </summary>
    public virtual void RevalidateFactsFor(InteractiveObject? obj)
    {
        if (obj != null && !InteractiveObject.isLocked && obj.isUsable)
        {
            // A context for the same object is left alone, so a steady aim publishes nothing new.
            if (interactiveObjectContext == null || interactiveObjectContext.obj != obj.GameObject)
            {
                CreateContext(obj);
                AddInteractionFact();
            }
        }
        else
        {
            RemoveInteractionFact();
        }
        if (obj != null && !InteractiveObject.isLocked && obj.isRotatable) AddRotationFact();
        else RemoveRotationFact();
    }

    /// <summary>
    /// Builds the context without publishing it; AddInteractionFact must follow. The removal comes
    /// first because it needs the old context still in the field.
    /// </summary>
    public virtual void CreateContext(InteractiveObject interactive)
    {
        RemoveInteractionFact();
        interactiveObjectContext = new InteractiveObjectContext
        {
            obj = interactive.GameObject,
            useAction = interactive.OnUse,
            customSpriteName = interactive.customUseIndicatorSpriteName,
        };
    }

    public virtual void AddInteractionFact() => Facts?.AddFact(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT, interactiveObjectContext);

    /// <summary>
    /// An override must remove from the same fact that its AddInteractionFact adds to, and must
    /// clear the context, or RevalidateFactsFor would take the offer as still standing.
    /// </summary>
    public virtual void RemoveInteractionFact()
    {
        if (interactiveObjectContext == null) return;
        Facts?.RemoveFactContext(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT, interactiveObjectContext);
        interactiveObjectContext = null;
    }

    /// An offer already made stays, with the object it was made for.
    public void AddRotationFact()
    {
        if (rotateContext != null) return;
        rotateContext = new RotateObjectContext(interactiveObject?.GameObject, OnRotate);
        Facts?.AddFact(Fact.IN_FRONT_OF_ROTATABLE, rotateContext);
    }

    public void RemoveRotationFact()
    {
        if (rotateContext == null) return;
        Facts?.RemoveFactContext(Fact.IN_FRONT_OF_ROTATABLE, rotateContext);
        rotateContext = null;
    }

    /// Turns what is aimed at now, which may be another object than the offer was made for.
    public void OnRotate()
    {
        var collider = hitInfo.hit.Collider;
        var target = collider != null ? collider.GetComponent<InteractiveObject>() : null;
        if (target == null) return;
        // A voxel object turns through its own Rotate; any other has its transform turned a
        // quarter about the Y axis, for example from 45 to 135 degrees.
        if (!target.nonVoxel)
        {
            target.Rotate();
            return;
        }
        var euler = target.Transform.EulerAngles;
        target.Transform.EulerAngles = new Vector3(euler.X, euler.Y + 90, euler.Z);
    }
}
