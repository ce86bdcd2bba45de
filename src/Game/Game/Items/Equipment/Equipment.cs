using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.Storage;

namespace ItemVInventory;

/// The slots the player wears items in, one item kind per slot; the worn items and levels come back at the next start.
public partial class Equipment : Behaviour, IGameCallbacksListener
{
    public const string baseIdKey = "inventory.equipment.id.slot.";
    public const string baseLevelKey = "inventory.equipment.level.slot.";

    public EquipmentSlot[] slots = [];
    public Backpack? backpack;
    private Transform? _itemParent;

    /// Where worn item instances live.
    public Transform itemParent
    {
        get
        {
            if (_itemParent != null) return _itemParent;
            var parent = new GameObject("ItemParent");
            parent.Transform.SetParent(Transform, false);
            return _itemParent = parent.Transform;
        }
    }

    private static ItemsManager? Items => Manager.GetIfPresent<ItemsManager>();

    protected override void Start()
    {
        Manager.GetIfPresent<GameCallbacksManager>()?.RegisterListener(this);
        backpack = GetComponent<Backpack>();
        Load();
    }

    protected override void OnDestroy()
    {
        if (!ManagersContainer.isInstance) return;
        Manager.GetIfPresent<GameCallbacksManager>()?.UnregisterObject(this);
        Save();
        // The manager's gear outlives its wearer: taken off with its stats, the next player's slots can wear it.
        for (var i = 0; i < slots.Length; i++)
            if (slots[i].itemDefinition is { saved: true } kept)
            {
                slots[i].itemDefinition = null;
                kept.OnUnequip(kept.level);
            }
    }

    /// A new instance of the registered item worn at the level; an unknown id or no room makes nothing. An item kept
    /// without being worn exists once: its live instance is worn, at its own stored level.
    public bool Equip(string itemId, int level)
    {
        var template = Items?.GetTemplate(itemId);
        if (template == null) return false;
        if (Items!.GetItem(itemId) is { savedWithoutEquipment: true })
            return template.GetComponentInChildren<ItemDefinition>(true) is { equipped: false } live && Equip(live, level);
        var instance = Instantiate(template, itemParent);
        var definition = instance.GetComponentInChildren<ItemDefinition>(true);
        if (definition != null)
        {
            definition.Init(itemId, false);
            if (Equip(definition, level)) return true;
        }
        Destroy(instance);
        return false;
    }

    public bool Equip(ItemDefinition itemDefinition, int level)
    {
        if (!itemDefinition.CanEquip()) return false;
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i].itemType != itemDefinition.itemType || slots[i].itemDefinition != null) continue;
            slots[i].itemDefinition = itemDefinition;
            itemDefinition.OnEquip(level);
            return true;
        }
        return false;
    }

    public bool EquipFromBackPack(ItemType? itemType, int level, string itemId) =>
        backpack != null && backpack.TryTakeItem(itemType, level, itemId) && Equip(itemId, level);

    /// Off at its own level, so every modifier it added leaves; a carried copy goes back into the backpack, else to the ground.
    public bool Unequip(ItemDefinition itemDefinition)
    {
        var index = Array.FindIndex(slots, s => s.itemDefinition == itemDefinition);
        if (index < 0) return false;
        slots[index].itemDefinition = null;
        itemDefinition.OnUnequip(itemDefinition.level);
        // The manager keeps a saved item; only carried copies go back to the backpack or the ground.
        if (!itemDefinition.saved && (backpack == null || !backpack.TryPlace(itemDefinition.itemType, itemDefinition.level, itemDefinition.id, true)))
            itemDefinition.OnDrop(1, Transform.Position);
        Prefs.DeleteKey(baseIdKey + Number(index));
        Prefs.DeleteKey(baseLevelKey + Number(index));
        if (!itemDefinition.saved) Destroy(itemDefinition.GameObject);
        return true;
    }

    public List<ItemDefinition> GetEquipment() => [.. slots.Select(s => s.itemDefinition).OfType<ItemDefinition>()];

    public List<ItemDefinition> GetEquipment(string id) => [.. GetEquipment().Where(d => d.id == id)];

    public ItemDefinition? GetFirstEquipment(string id) => GetEquipment().Find(d => d.id == id);

    public List<ItemType?> GetTypes() => [.. GetEquipment().Select(d => d.itemType)];

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    public void Load()
    {
        for (var n = 0; n < slots.Length; n++)
        {
            if (Prefs.HasKey(baseIdKey + Number(n)) && Prefs.HasKey(baseLevelKey + Number(n)))
                Equip(Prefs.GetString(baseIdKey + Number(n)), Prefs.GetInt(baseLevelKey + Number(n)));
            else if (!string.IsNullOrEmpty(slots[n].itemId)) Equip(slots[n].itemId, 0);
        }
    }

    public void Save()
    {
        for (var n = 0; n < slots.Length; n++)
        {
            if (slots[n].itemDefinition is not { } worn) continue;
            Prefs.SetString(baseIdKey + Number(n), worn.id);
            Prefs.SetInt(baseLevelKey + Number(n), worn.level);
        }
        Prefs.Save();
    }

    public void OnGameSavedFrequent() => Save();

    public void OnGameSavedInfrequent() { }

    public void OnGameplayStarted() { }

    public void OnGameplayRestarted() { }
}
