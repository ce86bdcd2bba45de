/*
 * Keeps item units as stacks in two stores: typedSlots, one list per configured kind, and
 * jockerSlot, one mixed list. Placing and taking both try the typed list first and fall back to
 * the joker list. Init must run before either, because it builds the lists from backpackSlots and
 * loads the saved joker stacks. Changes set isDirty, and the next Update writes the joker list
 * out.
 */
using Common.Managers;
using Gameplay;
using Platform.Diagnostics;
using Platform.Storage;

namespace ItemVInventory;

/// The items the player carries but does not wear, in counted stacks: typed slots hold one kind each, the joker slot
/// any kind. Only the joker slot is kept across restarts.
public partial class Backpack : Behaviour, IGameCallbacksListener
{
    public const int NO_LEVEL = -1;
    public const string saveKey = "jocker.json";

    public BackpackSlot[] backpackSlots = [];
    public JockerSlot jockerBackpackSlot;
    /// <summary>
    /// Configuration by kind; when two slots name the same kind, the first one counts.
    /// </summary>
    public Dictionary<ItemType, BackpackSlot> itemType2Slot = [];
    public Dictionary<ItemType, List<BackpackItem>> typedSlots = [];
    public List<BackpackItem> jockerSlot = [];
    public bool isDirty;

    protected override void Awake()
    {
        Manager.GetIfPresent<GameCallbacksManager>()?.RegisterListener(this);
        Init();
    }

    protected override void OnDestroy()
    {
        if (ManagersContainer.isInstance) Manager.GetIfPresent<GameCallbacksManager>()?.UnregisterObject(this);
    }

    /// <summary>
    /// Typed stacks start empty each time, while joker stacks come back from storage. A gameplay
    /// restart runs this again, so what the typed lists held is gone afterwards.
    /// </summary>
    public void Init()
    {
        itemType2Slot.Clear();
        typedSlots.Clear();
        jockerSlot.Clear();
        foreach (var slot in backpackSlots)
            if (slot.slotType != null) itemType2Slot.TryAdd(slot.slotType, slot);
        LoadData();
        foreach (var slot in backpackSlots)
            if (slot.slotType != null) typedSlots[slot.slotType] = [];
    }

    /// <summary>
    /// Places are counted in stacks, not units: 40 units of one item at one level fill one place.
    /// With 3 of 5 joker places used and 1 of 4 typed places, the result is 2 + 3 = 5.
    /// </summary>
    public int GetAvailablePlace(ItemType? itemType, bool withJockerSlot)
    {
        // Returns before adding the typed places, which would overflow int.MaxValue.
        if (jockerBackpackSlot.isInfinity && withJockerSlot) return int.MaxValue;
        var place = withJockerSlot ? jockerBackpackSlot.slotCapacity - jockerSlot.Count : 0;
        if (itemType != null && itemType2Slot.TryGetValue(itemType, out var slot)) place += slot.slotCapacity - typedSlots[itemType].Count;
        return place;
    }

    /// <summary>
    /// The id comes from the manager's record for this object, not from the definition, so an
    /// unregistered object is refused.
    /// </summary>
    public bool TryPlace(ItemDefinition itemDefinition)
    {
        var item = Manager.GetIfPresent<ItemsManager>()?.GetItem(itemDefinition.GameObject);
        if (item == null)
        {
            Log.Error("Can't find item: " + itemDefinition.GameObject.Name + " in ItemManager");
            return false;
        }
        return TryPlace(itemDefinition.itemType, itemDefinition.level, item.id, true);
    }

    /// <summary>
    /// Places one unit. A typed unit goes to its own list while that has a place, else to the joker
    /// list if the caller allows it; false means nothing was stored.
    /// </summary>
    public bool TryPlace(ItemType? itemType, int level, string? itemId, bool useJocker)
    {
        if (string.IsNullOrEmpty(itemId)) return false;
        var unit = new BackpackItem { type = itemType, level = level, itemId = itemId, count = 1 };
        if (itemType != null)
        {
            // Counts both stores together when the joker is allowed, so passing here with a full
            // typed list means the joker has the room.
            if (GetAvailablePlace(itemType, useJocker) < 1) return false;
            if (typedSlots.TryGetValue(itemType, out var stacks) && GetAvailablePlace(itemType, false) >= 1)
            {
                Merge(stacks, unit);
                return true;
            }
        }
        if (!useJocker) return false;
        Merge(jockerSlot, unit);
        return true;
    }

    /// <summary>
    /// Units share a stack only when type, level and id all match; the same item at another level
    /// starts a new one.
    /// </summary>
    private void Merge(List<BackpackItem> stacks, BackpackItem unit)
    {
        var stack = stacks.Find(s => s.Equals(unit));
        if (stack != null) stack.count++;
        else stacks.Add(unit);
        isDirty = true;
    }

    public int GetItemsCount() => GetItemsCount(_ => true, _ => true);

    public int GetItemsCount(ItemType? itemType) => GetItemsCount(t => t == itemType, _ => true);

    public int GetItemsCount(ItemType? itemType, string id) => GetItemsCount(t => t == itemType, s => s.itemId == id);

    public int GetItemCount(string id) => GetItemsCount(_ => true, s => s.itemId == id);

    /// <summary>
    /// Sums units, not stacks. Typed lists are filtered by their key, joker stacks by their own
    /// type.
    /// </summary>
    public int GetItemsCount(Func<ItemType?, bool> itemTypePredicate, Func<BackpackItem, bool> itemPredicate) =>
        typedSlots.Where(p => itemTypePredicate(p.Key)).SelectMany(p => p.Value).Where(itemPredicate).Sum(s => s.count)
        + jockerSlot.Where(s => itemTypePredicate(s.type) && itemPredicate(s)).Sum(s => s.count);

    public bool TryTakeItem(BackpackItem backpackItem) => TryTakeItem(backpackItem.type, backpackItem.level, backpackItem.itemId);

    /// Taking marks the joker list changed too, so spent units do not come back after a restart.
    public bool TryTakeItem(ItemType? itemType, int level, string itemId)
    {
        // A take from a typed list needs no save, since only the joker list is stored.
        if (itemType != null && typedSlots.TryGetValue(itemType, out var stacks) && Take(stacks, itemType, level, itemId)) return true;
        if (!Take(jockerSlot, itemType, level, itemId)) return false;
        isDirty = true;
        return true;
    }

    private static bool Take(List<BackpackItem> stacks, ItemType? itemType, int level, string itemId)
    {
        // The first match in list order is used, so with NO_LEVEL the level taken depends on the
        // order of the stacks.
        var stack = stacks.Find(s => s.Equals(itemType, level, itemId));
        if (stack == null) return false;
        // An emptied stack must leave the list, because its mere presence uses up a place.
        if (--stack.count < 1) stacks.Remove(stack);
        return true;
    }

    private static ItemType? TypeOf(string id) =>
        Manager.GetIfPresent<ItemsManager>()?.GetTemplate(id)?.GetComponentInChildren<ItemDefinition>(true)?.itemType;

    /// <summary>
    /// itemsIds and itemsCount are read in parallel by index, so they must line up. Units of every
    /// level count, matching the NO_LEVEL takes in ConsumeRequirements.
    /// </summary>
    public bool MeetRequirements(UpgradeRequirements requirements)
    {
        for (var i = 0; i < requirements.itemsIds.Count; i++)
            if (GetItemsCount(TypeOf(requirements.itemsIds[i]), requirements.itemsIds[i]) < requirements.itemsCount[i]) return false;
        return true;
    }

    /// Stops at the first unit missing; what was taken until then stays taken, so callers test first.
    public bool ConsumeRequirements(UpgradeRequirements requirements)
    {
        for (var i = 0; i < requirements.itemsIds.Count; i++)
        {
            var id = requirements.itemsIds[i];
            var type = TypeOf(id);
            for (var n = 0; n < requirements.itemsCount[i]; n++)
                if (!TryTakeItem(type, NO_LEVEL, id)) return false;
        }
        return true;
    }

    public Dictionary<ItemType, List<BackpackItem>> GetSlotsInfo() => typedSlots;

    public List<BackpackItem> GetJockers() => jockerSlot;

    /// <summary>
    /// With no saved key the current list stays as it is; unreadable text is logged and gives an
    /// empty list, so loading goes on.
    /// </summary>
    public void LoadData()
    {
        if (!Prefs.HasKey(saveKey)) return;
        var text = Prefs.GetString(saveKey, "");
        try
        {
            jockerSlot = JsonUtility.FromJson<BackpackItemWrapper>(text)?.list ?? [];
        }
        catch (System.Text.Json.JsonException e)
        {
            Log.Error("Unreadable " + saveKey + ": " + e.Message);
            jockerSlot = [];
        }
    }

    public void SaveData() => ThreadedSaver.SerializeAndSetString(new BackpackItemWrapper { list = jockerSlot }, saveKey, SerializationType.EngineJson);

    /// At most one write a frame, however many units went in.
    protected override void Update()
    {
        if (!isDirty) return;
        SaveData();
        isDirty = false;
    }

    public void OnGameSavedFrequent() { }

    public void OnGameSavedInfrequent() { }

    public void OnGameplayStarted() { }

    public void OnGameplayRestarted() => Init();
}
