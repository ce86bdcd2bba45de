using System.Globalization;
using Platform.Storage;

namespace Gameplay;

/// Consumables counted per item id (arrows and the like), capped per id and kept in the preferences store.
public partial class Inventory : Behaviour, IDisposable
{
    public const int ITEM_CAP = 64;

    public InitialInventoryItem[] initialItems = [];
    public string inventoryPath = "inventory.";
    public Dictionary<ushort, int> inventory = [];
    public ushort currentItemId = 599;

    private string KeysKey => inventoryPath + "keys";

    private string QuantityKey(ushort id) => inventoryPath + id.ToString(CultureInfo.InvariantCulture);

    public void AddItem(ushort id) => AddItem(id, 1);

    public void AddItem(ushort id, int quantity) => inventory[id] = Math.Min(ITEM_CAP, GetQuantity(id) + quantity);

    public void RemoveItem(ushort id) => RemoveItem(id, 1);

    public void RemoveItem(ushort id, int quantity) => inventory[id] = Math.Max(0, GetQuantity(id) - quantity);

    public int GetQuantity(ushort id) => inventory.GetValueOrDefault(id);

    public void SetCurrentItem(ushort id) => currentItemId = id;

    public int GetCurrentItemQuantity() => GetQuantity(currentItemId);

    /// The caller's save tick flushes the store.
    public void Save()
    {
        Prefs.SetString(KeysKey, string.Join(' ', inventory.Keys.Select(k => k.ToString(CultureInfo.InvariantCulture))));
        foreach (var (id, quantity) in inventory) Prefs.SetInt(QuantityKey(id), quantity);
    }

    /// Ids that are not numbers are skipped; a new game starts with the initial items it does not hold yet.
    public void Load()
    {
        inventory = [];
        foreach (var piece in Prefs.GetString(KeysKey, "").Split(' '))
            if (ushort.TryParse(piece, NumberStyles.Any, CultureInfo.InvariantCulture, out var id)) inventory[id] = Prefs.GetInt(QuantityKey(id), 0);
        foreach (var initial in initialItems)
            if (!inventory.ContainsKey(initial.id)) inventory[initial.id] = initial.quantity;
    }

    /// The quantities stay stored until the next save of their ids overwrites them.
    public void Restart()
    {
        inventory = [];
        Prefs.DeleteKey(KeysKey);
    }

    public void Dispose() { }
}
