/*
 * Gathers the slots found among its children and shows as many of them as the capacity level
 * allows.
 */
using Cooking;

namespace Gameplay;

/// A device with slots: each slot holds one item; capacity upgrades open more of them.
public class StorageDevice : Device
{
    public Transform? workerPlace;
    public StorageDeviceSlot[] slots = [];
    public int slotsUnlocked = 1;

    protected override void Awake() => slots = GetComponentsInChildren<StorageDeviceSlot>();

    public List<IPickable> GetPlacedProducts() => slots.Where(s => s.placedItem != null).Select(s => s.placedItem!).ToList();

    public void UpdateSlotsAvaible()
    {
        var unlocked = Unlocked();
        // A slot's index must be below slotsUnlocked, so a value of 2 shows slots 0 and 1; a
        // locked device shows none.
        for (var i = 0; i < slots.Length; i++) slots[i].GameObject.SetActive(unlocked && i < slotsUnlocked);
    }

    public override void SetUpgradeValues(UpgradeEffect effect, float value)
    {
        if (effect != UpgradeEffect.CAPACITY) return;
        // The fraction is dropped: 2.9 opens two slots.
        slotsUnlocked = (int)value;
        UpdateSlotsAvaible();
    }
}
