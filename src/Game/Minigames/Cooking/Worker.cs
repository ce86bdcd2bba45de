/*
 * Runs the cook as a small job loop: Taps turns touches into queue entries, and Move takes one
 * entry at a time, walks to it and interacts on arrival. `targetItem` is the job in hand and is no
 * longer in `tappedQueue`, so a reset has to deal with both. Carried things are tracked twice, in
 * `heldItems` and as children of the `productParents` hands, and the two must stay in step. Other
 * classes pick up, replace and give away items through the methods here.
 */
using Gameplay;
using Common.Gameplay;
using Platform.Animation;
using Platform.Input;
using Platform.Physics;
using Platform.Navigation;

namespace Cooking;

/// The cook: walks to each queued object in turn and uses it, carrying one item per hand.
public partial class Worker : Behaviour
{
    /// <summary>
    /// Counts waiting entries only; with the current target, up to four objects can be pending.
    /// </summary>
    public const int TAP_QUEUE_CAPACITY = 3;

    public GameObject? queueMarkTemplate;
    public List<Transform> productParents = [];
    /// <summary>
    /// Fires once, after the next completed interaction, and is then cleared; ResetQueue leaves it
    /// in place.
    /// </summary>
    public Action<GameObject>? onInteraction;
    public float baseSpeed = 4.5f;
    public readonly List<IPickable> heldItems = [];
    public NavigationAgent? navigator;
    public readonly Queue<QueueItem> tappedQueue = new();
    public QueueItem? targetItem;
    public Animator? animator;
    public bool visible = true;
    private WorkController? cachedWorkController;

    /// <summary>
    /// Looked up on first use and kept; a lookup that finds nothing is repeated on the next read.
    /// </summary>
    public WorkController? workController => cachedWorkController ? cachedWorkController : cachedWorkController = GetComponentInParent<WorkController>(true);

    /// <summary>
    /// A new list on each read, without the items that yield no product, so its indexes need not
    /// match those of `heldItems`.
    /// </summary>
    public List<Product> heldProducts => heldItems.Select(i => i.GetProduct()).Where(p => p).ToList();

    /// <summary>
    /// Stays true while OnInteraction runs, since the target is cleared only afterwards; waiting
    /// entries alone do not make the cook busy.
    /// </summary>
    public bool busy => targetItem != null;

    protected override void Awake()
    {
        navigator ??= GetComponent<NavigationAgent>();
        animator = GetComponentInChildren<Animator>(true);
    }

    public bool CanPickSomething() => heldItems.Count < productParents.Count;

    /// <summary>
    /// Does nothing for null or when the hands are full. The hand is chosen by being empty, not by
    /// list index: after the left of two items is gone, the remaining one is at index 0 but in the
    /// right hand. First throws if the list shows room while no hand is empty.
    /// </summary>
    public void PickUpProduct(IPickable? pickable)
    {
        if (pickable == null || !CanPickSomething()) return;
        heldItems.Add(pickable);
        var hand = productParents.First(h => h.ChildCount == 0);
        Hold(pickable.GetSceneObject(), hand, true);
    }

    /// The result takes the used product's place in the hands and in the list.
    public void ReplaceProduct(Device device, Product product, IUsable? usable)
    {
        var result = device.SpawnNewProduct(product, usable ?? device);
        // Without a result the used product stays in the hand and in the list.
        if (result == null) return;
        var index = heldItems.IndexOf(product);
        var hand = product.Transform.Parent;
        if (index >= 0) heldItems[index] = result;
        if (hand != null) Hold(result.GameObject, hand, !result.useTemplatePositionAndRotation);
        // Destroyed immediately, so that the hand holds one child again before anything else
        // counts its children.
        DestroyImmediate(product.GameObject);
    }

    /// <summary>
    /// Only the list entry goes; the hand counts as empty once the caller has moved or destroyed
    /// the product's object.
    /// </summary>
    public void GiveProductToCustomer(Customer customer, Product product) => heldItems.Remove(product);

    public IPickable DisposeHeldItem(IPickable pickable)
    {
        heldItems.Remove(pickable);
        return pickable;
    }

    /// <summary>
    /// The capacity is not checked here, so the caller has to do it. Without a mark template the
    /// object is queued with no mark.
    /// </summary>
    public void AddToQueue(ITapObject tapObject)
    {
        GameObject? mark = null;
        if (queueMarkTemplate != null)
        {
            mark = Instantiate(queueMarkTemplate, workController?.cookingGameplay?.connector?.Transform);
            mark.Transform.SetAsLastSibling();
            mark.Transform.Position = new Vector3(99999f, 99999f, 0f);
            mark.Transform.LocalScale = Vector3.One;
            mark.GetComponent<QueueMark>()?.Init(tapObject.GetSceneObject().Transform, workController?.mainCam);
        }
        tappedQueue.Enqueue(new QueueItem { tapObject = tapObject, spawnedMark = mark });
    }

    /// <summary>
    /// Marks are destroyed before the entries that refer to them are dropped, and the path is reset
    /// so that the cook does not walk on to a forgotten target.
    /// </summary>
    public void ResetQueue()
    {
        foreach (var item in tappedQueue) Destroy(item.spawnedMark);
        if (targetItem != null) Destroy(targetItem.spawnedMark);
        tappedQueue.Clear();
        targetItem = null;
        if (navigator && navigator!.IsActiveAndEnabled) navigator.ResetPath();
    }

    public void ShowGraphics(bool show)
    {
        visible = show;
        Transform.Find("human")?.GameObject.SetActive(show);
    }

    /// Walking-speed upgrades act through this, so it runs at every kitchen reset.
    public void Init()
    {
        // Multiplies the base speed, not the current one, so repeated resets do not compound: a
        // single upgrade of 1.2 gives 5.4 each time.
        if (navigator && workController?.workPlace is { } place)
            navigator!.Speed = place.GetPercentUpgradeEffectSummarized(Device.UpgradeEffect.WALKING_SPEED) * baseSpeed;
    }

    protected override void Update()
    {
        // Move runs before Taps, so an object tapped now is taken from the queue in a later update
        // at the earliest.
        Move();
        Taps();
        if (visible && animator)
        {
            animator!.SetBool("walking", navigator && !Arrival.IsArrived(navigator!));
            animator.SetBool("left_hand_up", productParents.Count > 0 && productParents[0].ChildCount > 0);
            animator.SetBool("right_hand_up", productParents.Count > 1 && productParents[1].ChildCount > 0);
        }
    }

    private void Move()
    {
        if (targetItem == null)
        {
            if (tappedQueue.Count == 0) return;
            var next = tappedQueue.Dequeue();
            // Asked when the object's turn comes, not when it was tapped, because earlier jobs may
            // have changed what the cook holds. A refused entry is dropped with its mark, and the
            // next one waits for the next update.
            if (next.tapObject.CanTap(this))
            {
                targetItem = next;
                WalkTo(next.tapObject.GetWorkerPlace());
            }
            else Destroy(next.spawnedMark);
            return;
        }
        if (navigator && !Arrival.IsArrived(navigator!)) return;
        // A local copy, because the interaction or the callback may reset the queue and set
        // `targetItem` to null.
        var target = targetItem;
        target.tapObject.OnInteraction(this);
        if (onInteraction is { } callback)
        {
            // Cleared before the call, so a callback can register a successor without losing it.
            onInteraction = null;
            callback(target.tapObject.GetSceneObject());
        }
        Destroy(target.spawnedMark);
        targetItem = null;
    }

    /// A tap on an object queues it; any tap also starts an idle cook towards the point.
    private void Taps()
    {
        if (workController?.mainCam is not { } cam) return;
        var touch = PlayerInputInfo.inputInfo;
        // Needs a touch that has just begun, plus either a mouse press or at least one finger.
        if (touch.phase != TouchPhase.Began || !Input.GetMouseButtonDown(0) && Input.TouchCount == 0) return;
        if (!Physics.Raycast(cam.ScreenPointToRay(touch.position), out var hit)) return;
        // Checked before queuing, while an empty queue still means an idle cook; the object's own
        // worker place replaces this destination when its turn comes.
        if (targetItem == null && tappedQueue.Count == 0) WalkTo(hit.Point);
        if (tappedQueue.Count < TAP_QUEUE_CAPACITY && hit.Collider.GetComponentInParent<ITapObject>(true) is { } tapped) AddToQueue(tapped);
    }

    public void WalkTo(Vector3 point)
    {
        if (navigator && navigator!.IsActiveAndEnabled) navigator.SetDestination(point);
    }

    /// <summary>
    /// Keeping the item's local rotation is optional, but its position is always moved to the
    /// hand's origin.
    /// </summary>
    private static void Hold(GameObject item, Transform hand, bool resetRotation)
    {
        item.Transform.SetParent(hand, false);
        item.Transform.LocalPosition = Vector3.Zero;
        if (resetRotation) item.Transform.LocalRotation = Quaternion.Identity;
        item.SetActive(true);
    }
}
