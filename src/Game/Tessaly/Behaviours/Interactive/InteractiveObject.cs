using Platform.Core;
using UEM;

namespace Tessaly;

/// A usable object in the world; hover actions offer to use, turn or remove it.
public class InteractiveObject : Behaviour
{
    /// Set while a use animation or an in-world minigame runs: nothing may be used or turned meanwhile.
    public static bool isLocked;

    /// Raised for each object used from inside when it wakes, so the inside offer can find it by bounds.
    public static event Action<InteractiveObject>? usableInsideCreated;

    static InteractiveObject() => EngineLoop.ShuttingDown += () =>
    {
        isLocked = false;
        usableInsideCreated = null;
    };

    public bool nonVoxel;
    public bool isUsable = true;
    public bool isRotatable = true;
    public bool isDestroyable = true;

    /// A part of a larger interactive object: turning and removing go to the nearest interactive ancestor.
    public bool forwardDestroyToParent;

    public string customUseIndicatorSpriteName = "";
    public bool usableInside;

    /// The cell the object stands for; set by its spawner before <see cref="SetRotation"/> and <see cref="Init"/>.
    public VoxelInfo? voxelInfo;

    protected override void Awake()
    {
        if (usableInside) usableInsideCreated?.Invoke(this);
    }

    public virtual void OnUse()
    {
        var unique = false;
        if (GetComponent<UsableIndicator>() is { } indicator && indicator)
        {
            unique = !indicator.HaveIteracted();
            indicator.Interact();
        }
        UniversalEventsMagistral.Instance.RaiseEvent(new Events.UsedInteractiveObject(unique), this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }

    /// Called by the spawner once the object is bound to its cell.
    public virtual void Init()
    {
    }

    /// Whether the world has room for what the object lays around itself once put down at a cell's position, turned by
    /// quarter turns; most lay nothing.
    public virtual bool HasRoomAround(Vector3 position, byte rotation) => true;

    public virtual void SetRotation(byte rotation) => Transform.Rotation = Quaternion.Euler(0, rotation * 90f, 0);

    public virtual void Rotate()
    {
        if (forwardDestroyToParent)
        {
            var owner = InteractiveAncestor();
            if (owner != null && owner.isRotatable) owner.Rotate();
            return;
        }
        if (voxelInfo != null) VoxelEventsInstancesCache.GetInstanceForVoxelId(voxelInfo.GetVoxel())?.OnBlockRotate(voxelInfo);
    }

    public virtual void Destroy()
    {
        if (forwardDestroyToParent)
        {
            var owner = InteractiveAncestor();
            if (owner == null || !owner.isDestroyable) return;
            if (owner.voxelInfo != null && BlockBehaviourHost.Current is { } host && host.IsProtectedPlace(Engine.VoxelInfoToPosition(owner.voxelInfo))) return;
            owner.Destroy();
            return;
        }
        if (voxelInfo != null) Voxel.DestroyBlock(voxelInfo);
        foreach (var destroyer in GetComponents<AbstractInteractiveDestroyBehaviour>()) destroyer.Destroy(GameObject);
        // The object may already be gone with its cell: its block's behaviour can remove it.
        if (this) Destroy(GameObject);
    }

    /// The nearest interactive object above this one.
    public InteractiveObject? InteractiveAncestor()
    {
        for (var parent = Transform.Parent; parent != null; parent = parent.Parent)
            if (parent.GetComponent<InteractiveObject>() is { } found && found) return found;
        return null;
    }

    /// Gameplay started or restarted: a lock left by an interrupted use animation must not hold for the new run.
    public static void ResetLock() => isLocked = false;
}
