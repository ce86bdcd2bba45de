/*
 * Carries one drag from pick-up to drop. Once Init has set the DragInfo, Update reads the finger
 * every frame: while it is down, the copy follows it and CheckTargets keeps currentActivated on
 * the accepted object below. When the finger has ended or been cancelled, a timer runs until
 * DestroyDraggable reports the result through onDrop and removes the copy.
 */
using Platform.Input;
using Platform.Rendering;
using Platform.UI;

namespace ModernUI.States;

/// The dragged copy of a cell: follows the finger, lights up the drop target under it and reports the drop once the
/// finger has been off for a moment.
public class DraggableBlock : Behaviour
{
    public static DraggableBlock? currentInstance;

    public Image? image;
    /// <summary>
    /// Seconds of unscaled time, so a drop also completes while the time scale is 0.
    /// </summary>
    public float destroyTime = 0.1f;
    public DragInfo? dragInfo;
    public GameObject? currentActivated;
    /// <summary>
    /// Remembers whether the target was already active before the drag reached it; such a target
    /// stays active when the drag leaves.
    /// </summary>
    public bool wasCurrentActivatedHighlighted;
    public PointerEventData? cursor;
    public EventSystem? eventSystem;
    public float destroyTimer;
    private readonly List<RaycastResult> hits = [];

    protected override void Awake()
    {
        currentInstance = this;
        eventSystem = EventSystem.Current;
        cursor = new PointerEventData(eventSystem);
    }

    protected override void OnDestroy()
    {
        // A newer copy may have taken the field already, so only this copy's own reference is
        // cleared.
        if (currentInstance == this) currentInstance = null;
    }

    public void Init(Sprite? icon, DragInfo info)
    {
        if (image != null) image.Sprite = icon;
        dragInfo = info;
        Transform.Position = ModernInputInfo.ConstructInputInfo(info.finger).position;
    }

    protected override void Update()
    {
        if (dragInfo == null) return;
        var (phase, finger) = ModernInputInfo.ConstructInputInfo(dragInfo.finger);
        var position = new Vector2(finger.X, finger.Y);
        // A lifted finger can read as cancelled at the origin, so its position must not be used
        // here: the copy would jump there and lose its target just before the drop.
        if (phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            destroyTimer += Time.UnscaledDeltaTime;
            if (destroyTimer >= destroyTime) DestroyDraggable();
            return;
        }
        Transform.Position = new Vector3(position, 0);
        CheckTargets(position);
        destroyTimer = 0;
    }

    private void CheckTargets(Vector2 position)
    {
        // The target is kept while the finger is inside its rectangle, so a new raycast is needed
        // only after leaving it.
        if (currentActivated != null && !((RectTransform)currentActivated.Transform).Raycast(position))
            DisableCurrentActivated();
        if (currentActivated == null) LookForNewTarget(position);
    }

    private void LookForNewTarget(Vector2 position)
    {
        currentActivated = GraphicRaycast(position);
        var element = currentActivated?.GetComponentInParent<ActivableElement>();
        // A target without an ActivableElement is not highlighted but still counts for the drop.
        if (element == null) return;
        wasCurrentActivatedHighlighted = element.isActive;
        element.Activate();
    }

    private GameObject? GraphicRaycast(Vector2 position)
    {
        if (eventSystem == null || cursor == null) return null;
        cursor.Position = position;
        hits.Clear();
        eventSystem.RaycastAll(cursor, hits);
        // The first accepted hit wins; without an isTarget test nothing is accepted and the drag
        // ends as a miss.
        foreach (var hit in hits)
            if (hit.GameObject != null && hit.GameObject != GameObject && (dragInfo?.isTarget?.Invoke(hit.GameObject) ?? false)) return hit.GameObject;
        return null;
    }

    private void DisableCurrentActivated()
    {
        var element = currentActivated?.GetComponentInParent<ActivableElement>();
        if (element != null && !wasCurrentActivatedHighlighted) element.Disable();
        wasCurrentActivatedHighlighted = false;
        currentActivated = null;
    }

    private void DestroyDraggable()
    {
        if (currentActivated != null)
        {
            // Reported before the highlight is cleared, because clearing it also empties
            // currentActivated.
            dragInfo?.onDrop?.Invoke(true, currentActivated);
            DisableCurrentActivated();
        }
        else
        {
            dragInfo?.onDrop?.Invoke(false, null);
        }
        Destroy(GameObject);
    }
}
