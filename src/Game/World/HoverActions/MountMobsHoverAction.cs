/*
 * Two contexts are kept apart: mountableContext offers the creature aimed at and is kept up by
 * Update, while mountedContext offers getting off and lives from Mount to Unmount. Whether the
 * player is riding is asked of the movement component and not stored here. Clicks arrive through
 * the contexts' callbacks, and ForceMount lets other code start a ride without aiming.
 */
using Common.Facts;
using Gameplay;

namespace Tessaly;

/// Offers riding the creature aimed at, and getting off while riding.
public class MountMobsHoverAction : HoverAction
{
    public Mountable? mountable;
    public InteractiveObjectContext? mountableContext;
    public InteractiveObjectContext? mountedContext;

    public MountMobsHoverAction(HoverActionsConnector connector) : base(connector)
    {
    }

    private static GameplayFacts? Facts => GameplayFacts.get;

    private bool Riding => hoverContext.movement is { } movement && movement.IsMounted();

    public override void Update(RaycastHitInfo hitInfo)
    {
        base.Update(hitInfo);
        var collider = hitInfo.hit.Collider;
        if (collider == null)
        {
            RemoveMountableFact();
            return;
        }
        mountable = collider.GetComponentInParent<Mountable>();
        if (mountable != null && IsTamed(collider.GameObject))
        {
            // The same creature keeps its context; another one falls through to have the old offer
            // withdrawn and a new one made.
            if (mountableContext != null && mountableContext.obj == mountable.GameObject) return;
            RemoveMountableFact();
            CreateContext(mountable.GameObject);
            AddMountableFact();
            return;
        }
        RemoveMountableFact();
    }

    /// A creature without taming may always be ridden; one with it only once tamed.
    public static bool IsTamed(GameObject mob) => mob.GetComponentInParent<Pettable>() is not { } pettable || pettable.tamed;

    public void CreateContext(GameObject go) =>
        mountableContext = new InteractiveObjectContext { obj = go, useAction = OnClickMount, hideImmediately = false };

    public void AddMountableFact() => Facts?.AddFact(Fact.IN_FRONT_OF_MOUNTABLE_MOB, mountableContext);

    public void RemoveMountableFact()
    {
        Facts?.RemoveFactContext(Fact.IN_FRONT_OF_MOUNTABLE_MOB, mountableContext);
        mountableContext = null;
    }

    /// <summary>
    /// One button serves both ways: on foot it mounts the creature last aimed at, and during a ride
    /// it gets off, whatever is aimed at.
    /// </summary>
    public void OnClickMount()
    {
        if (mountable != null && !Riding) Mount();
        else if (Riding) Unmount();
    }

    public void ForceMount(Mountable target)
    {
        // Getting off first also clears mountedContext; otherwise the ??= in Mount would keep a
        // context that points at the previous creature.
        if (Riding) Unmount();
        mountable = target;
        Mount();
    }

    public void Mount()
    {
        // RideTarget may name another mountable than the one aimed at, and that one is then
        // ridden. A null answer refuses the ride before any fact is published.
        if (mountable == null || TrainMountable.RideTarget(mountable) is not { } target) return;
        mountable = target;
        mountedContext ??= new InteractiveObjectContext { obj = mountable.GameObject, useAction = Unmount };
        Facts?.AddFact(Fact.MOUNTED_MOB, mountedContext);
        hoverContext.movement?.Mount(mountable);
    }

    public void Unmount()
    {
        Facts?.RemoveFactContext(Fact.MOUNTED_MOB, mountedContext);
        mountedContext = null;
        hoverContext.movement?.Unmount();
    }
}
