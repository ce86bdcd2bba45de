using Common.Managers;
using Platform.Storage;

namespace Gameplay;

/// Career-long counts of the player's actions; a registered name also grants experience per unit counted.
public static partial class ProgressCounter
{
    public enum Countables
    {
        MINIGAMES_PLAYED = 0,
        ITEMS_CRAFTED = 1,
        BLUEPRINTS_FINISHED = 2,
        BLOCK_PLACED = 3,
        MATERIALS_USED_FOR_CRAFTING = 4,
        RARE_BLOCK_PLACED = 4,
        LEGENDARY_BLOCK_PLACED = 5,
    }

    /// Registered items in registration order; they live for one run of the game.
    public static readonly List<CountedItem> countedItems = [];

    static ProgressCounter() => EngineLoop.ShuttingDown += countedItems.Clear;

    // Two names share the value 4; counting by value keeps them on the rare blocks' counter.
    public static string GetString(Countables item) => item switch
    {
        Countables.RARE_BLOCK_PLACED => "rare_block_placed",
        _ => item.ToString().ToLowerInvariant(),
    };

    public static string GetKey(string item) => "count." + item;
    public static string GetKey(Countables item) => GetKey(GetString(item));

    public static void CreateOrUpdateCountedItem(string key, int expPerInc, Action<int>? onAdd)
    {
        var item = new CountedItem(key, expPerInc, onAdd);
        var index = countedItems.FindIndex(existing => existing.itemType == key);
        if (index >= 0) countedItems[index] = item;
        else countedItems.Add(item);
    }

    /// The career counters of the game's own actions, so that the experience the settings give each of them is paid;
    /// a counter already registered keeps its registration and callbacks.
    public static void RegisterCareerCounters()
    {
        foreach (var name in Enum.GetValues<Countables>().Select(GetString).Distinct())
            if (!countedItems.Exists(existing => existing.itemType == name)) CreateOrUpdateCountedItem(name, 0, null);
    }

    public static void CreateOrUpdateCountedItem(string key, Action<int>? onAdd) => CreateOrUpdateCountedItem(key, 0, onAdd);
    public static void CreateOrUpdateCountedItem(Countables item, int expPerInc, Action<int>? onAdd) => CreateOrUpdateCountedItem(GetString(item), expPerInc, onAdd);
    public static void CreateOrUpdateCountedItem(Countables item, Action<int>? onAdd) => CreateOrUpdateCountedItem(GetString(item), 0, onAdd);

    public static void Increment(string item) => Add(item, 1);
    public static void Increment(Countables item) => Add(GetString(item), 1);

    public static void Add(Countables item, int count) => Add(GetString(item), count);

    public static void Add(string item, int count)
    {
        Prefs.SetInt(GetKey(item), GetCountFor(item) + count);
        AddProgress(item, count);
    }

    public static void AddProgress(Countables item, int count) => AddProgress(GetString(item), count);

    /// The registered item's reaction to units counted: its callbacks, then its experience in one grant.
    public static void AddProgress(string item, int count)
    {
        var counted = countedItems.Find(existing => existing.itemType == item);
        if (counted == null) return;
        counted.onAdd?.Invoke(count);
        Manager.GetIfPresent<ProgressManager>()?.IncreaseExperience(count * counted.GetExpPerIncrement());
    }

    public static int GetCountFor(string item) => Prefs.GetInt(GetKey(item), 0);
    public static int GetCountFor(Countables item) => GetCountFor(GetString(item));

    public static void AddCallback(string item, Action<int> callback)
    {
        var counted = countedItems.Find(existing => existing.itemType == item);
        if (counted != null) counted.onAdd += callback;
    }

    public static void AddCallback(Countables item, Action<int> callback) => AddCallback(GetString(item), callback);
}
