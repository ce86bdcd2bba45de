namespace Tessaly;

/// The alternative touch steering's state: where a finger rests on the touch area and what its ray hit.
public class TavoSteering : Behaviour
{
    public static TavoSteering? instance;

    public bool isPointerDown { get; set; }
    public int? pointerID { get; set; }
    public bool isMoving { get; set; }
    public float interactionDistance = 15f;
    public bool passedHitTest;
    public VoxelInfo? blueprintVoxelDirectHit;
    public Action? OnAdd;
    public Action? OnDig;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void RegisterVoxelHoverActionsCallbacks(Action onAdd, Action onDig)
    {
        OnAdd = onAdd;
        OnDig = onDig;
    }
}
