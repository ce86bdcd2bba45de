namespace Tessaly;

/// A usable object in the world; hover actions offer to use, turn or remove it.
public class InteractiveObject : Behaviour
{
    public bool nonVoxel;
    public bool isUsable = true;
    public bool isRotatable;
    public bool isDestroyable = true;
    public VoxelInfo? voxelInfo;
    public string customUseIndicatorSpriteName = "";
    public bool usableInside;

    /// Set while a use animation or an in-world minigame runs: nothing may be used or turned meanwhile.
    public static bool isLocked;

    /// Raised for each object used from inside when it wakes, so the inside offer can find it by bounds.
    public static event Action<InteractiveObject>? usableInsideCreated;

    static InteractiveObject() => EngineLoop.ShuttingDown += () =>
    {
        isLocked = false;
        usableInsideCreated = null;
    };

    protected override void Awake()
    {
        if (usableInside) usableInsideCreated?.Invoke(this);
    }

    public virtual void OnUse()
    {
    }

    /// Turns the object by a quarter about the vertical axis; a voxel-bound object lets its block's behaviour turn it.
    public virtual void Rotate()
    {
        if (voxelInfo != null) VoxelEventsInstancesCache.GetInstanceForVoxelId(voxelInfo.GetVoxel())?.OnBlockRotate(voxelInfo);
        else Transform.Rotate(new Vector3(0, 90, 0), Space.World);
    }

    public virtual void Destroy() => Destroy(GameObject);
}
