/*
 * Holds at most one item and lets a worker's tap place, combine or take it. CanTap asks the three
 * Can methods, and OnInteraction asks them again to choose one action, so overriding one of them
 * changes both. Awake finds the parent device and the work controller, whose recipes decide what
 * combines.
 */
using Gameplay;

namespace Cooking;

/// One place of a device with slots: put something down, take it, or combine a held product with it.
public class StorageDeviceSlot : Behaviour, ITapObject
{
    public Transform? pivot;
    public Transform? workerPlace;
    public IPickable? placedItem;
    public StorageDevice? baseDevice;
    public WorkController? workController;

    protected override void Awake()
    {
        baseDevice = GetComponentInParent<StorageDevice>(true);
        workController = GetComponentInParent<WorkController>(true);
    }

    public GameObject GetSceneObject() => GameObject;

    public Vector3 GetWorkerPlace() => (workerPlace ?? baseDevice?.workerPlace ?? Transform).Position;

    public virtual void Reset()
    {
        if (placedItem != null) DestroyImmediate(placedItem.GetSceneObject());
        placedItem = null;
    }

    public bool CanTap(Worker worker) => GameObject.ActiveInHierarchy && (CanPlaceSomething(worker) || CanPickSomething(worker) || CanUseOnSomething(worker));

    public virtual bool CanPlaceSomething(Worker worker) => placedItem == null && worker.heldItems.Count > 0;

    public virtual bool CanPickSomething(Worker worker) => placedItem != null && worker.CanPickSomething();

    public virtual bool CanUseOnSomething(Worker worker) => UsableOnPlaced(worker) != null;

    public virtual void OnInteraction(Worker worker)
    {
        // The order settles overlaps: a worker who could both combine with the placed item and
        // pick it up combines. Placing needs an empty slot here, so it does not compete with the
        // other two.
        if (CanPlaceSomething(worker)) Place(worker.DisposeHeldItem(worker.heldItems[0]));
        else if (CanUseOnSomething(worker)) UseOnPlaced(worker);
        else if (CanPickSomething(worker)) PickPlaced(worker);
    }

    public Product? placedProduct => placedItem?.GetProduct();

    /// <summary>
    /// Gives the first held product that has a recipe with the placed one; an empty slot gives
    /// null.
    /// </summary>
    protected Product? UsableOnPlaced(Worker worker) =>
        placedProduct is { } placed ? worker.heldProducts.FirstOrDefault(p => workController?.recipesList?.CanUse(p, placed) == true) : null;

    protected void UseOnPlaced(Worker worker)
    {
        // Kept in a local because ReplaceProduct needs the product first and it is destroyed only
        // afterwards; clearing placedItem then frees the slot.
        var placed = placedProduct!;
        if (baseDevice != null) worker.ReplaceProduct(baseDevice, UsableOnPlaced(worker)!, placed);
        DestroyImmediate(placed.GameObject);
        placedItem = null;
    }

    protected void PickPlaced(Worker worker)
    {
        worker.PickUpProduct(placedItem);
        placedItem = null;
    }

    protected void Place(IPickable item)
    {
        placedItem = item;
        var placed = item.GetSceneObject();
        placed.Transform.SetParent(pivot ?? Transform, false);
        placed.Transform.LocalPosition = Vector3.Zero;
    }
}
