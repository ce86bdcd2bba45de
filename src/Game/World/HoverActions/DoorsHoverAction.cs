/*
 * Update stores the collider hit and then publishes or withdraws two facts, the door offer and the
 * rotate offer, according to the layer of the collider's object. One door context serves for the
 * life of the action and has its object swapped, while the rotate context is rebuilt when the door
 * changes. The click and rotate callbacks run later than Update and find their block through
 * hitCollider.
 */
using Common.Facts;
using Platform.Physics;

namespace Tessaly;

/// Offers to open or close and to turn the door the camera aims at; one use offer whose object follows the aimed door.
public class DoorsHoverAction : HoverAction
{
    /// Asked before every door toggle with the door's position; only a reply of true toggles it.
    public static event Action<Vector3, Action<bool>>? onDoorsInteract;

    public readonly InteractiveObjectContext doorsContext;
    public RotateObjectContext? rotateContext;
    public Collider? hitCollider;

    static DoorsHoverAction() => EngineLoop.ShuttingDown += () => onDoorsInteract = null;

    public DoorsHoverAction(HoverActionsConnector connector) : base(connector) => doorsContext = new InteractiveObjectContext { useAction = OnDoorsClick };

    private static GameplayFacts? Facts => GameplayFacts.get;

    public override void Update(RaycastHitInfo hitInfo)
    {
        base.Update(hitInfo);
        var collider = hitInfo.hit.Collider;
        // A miss keeps the last collider, so a click that comes just after the aim slips into
        // empty space still has a door to act on.
        if (collider != null) hitCollider = collider;
        if (collider == null || collider.GameObject.Layer != HoverActionsConnector.DOORS_LAYER)
        {
            Facts?.RemoveFactContext(Fact.IN_FRONT_OF_DOORS, doorsContext);
            if (rotateContext != null) Facts?.RemoveFactContext(Fact.IN_FRONT_OF_ROTATABLE, rotateContext);
            rotateContext = null;
            return;
        }
        var door = collider.GameObject;
        // Must be read before the assignment below, which makes the two equal. Going straight from
        // door A to door B keeps the same context instance published, so the swap of its object is
        // announced by NotifyFactChanged at the end.
        var otherDoor = doorsContext.obj != door;
        doorsContext.obj = door;
        Facts?.AddFactIfNotExisting(Fact.IN_FRONT_OF_DOORS, doorsContext);
        CheckRotateContext(door);
        if (otherDoor) Facts?.NotifyFactChanged(Fact.IN_FRONT_OF_DOORS);
    }

    private void CheckRotateContext(GameObject door)
    {
        if (rotateContext != null && rotateContext.obj == door) return;
        // The old context has to be withdrawn while the field still refers to it; once overwritten
        // it could not be named for removal.
        if (rotateContext != null) Facts?.RemoveFactContext(Fact.IN_FRONT_OF_ROTATABLE, rotateContext);
        rotateContext = new RotateObjectContext(door, OnRotate);
        Facts?.AddFact(Fact.IN_FRONT_OF_ROTATABLE, rotateContext);
    }

    private DoorTrigger? Trigger => hitCollider != null ? hitCollider.GetComponentInChildren<DoorTrigger>() : null;

    public void OnDoorsClick()
    {
        var trigger = Trigger;
        if (trigger?.voxelInfo is not { } voxel) return;
        // With a subscriber the toggle waits for its reply, which may come later. The voxel is
        // captured here, so the reply acts on the door that was clicked even if the aim has moved
        // on.
        if (onDoorsInteract != null) onDoorsInteract(trigger.Transform.Position, allowed =>
        {
            if (allowed) hoverContext.OnVoxelPlace(voxel);
        });
        else hoverContext.OnVoxelPlace(voxel);
    }

    public void OnRotate()
    {
        if (Trigger?.voxelInfo is { } voxel) hoverContext.OnVoxelRotate(voxel);
    }
}
