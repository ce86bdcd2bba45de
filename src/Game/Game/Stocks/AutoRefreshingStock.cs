/*
 * Keeps each stock as a StockItem in a dictionary and computes refills on demand from elapsed UTC
 * time; no timer runs. A key has to enter the dictionary first, through an overload that takes
 * limits, which loads the stored text or makes a new item. The key-only methods then find it with
 * TryGet, which logs an error if it is absent. Reading a count runs Refill and Save, while the
 * methods that change a count write it without refilling first. Preferences hold one text per key
 * under PREFIX.
 */
using System.Globalization;
using Platform.Diagnostics;
using Platform.Storage;

namespace Gameplay;

/// Named counters that refill by one unit per cooldown up to their maximum, kept in the preferences so that they go on
/// refilling while the game is closed.
public static partial class AutoRefreshingStock
{
    public const string PREFIX = "stock.";

    // A plain blank before AM/PM, whatever the culture data of the machine puts there.
    private const string DateFormat = "M/d/yyyy h:mm:ss tt";

    private static readonly Dictionary<string, StockItem> stock = [];

    /// <summary>
    /// Only the items in memory go at shutdown; the preferences keep their texts, so a later Create
    /// loads them again.
    /// </summary>
    static AutoRefreshingStock() => EngineLoop.ShuttingDown += stock.Clear;

    private static CultureInfo cultureInfo => CultureInfo.GetCultureInfo("en-US");

    public static bool HasItem(string key) => stock.ContainsKey(key);

    public static void InitStockItem(string key, float cooldown, int max, int initialCount) => Create(key, cooldown, max, initialCount, true);

    /// <summary>
    /// The limits and initial count matter only when the key is neither in memory nor readable from
    /// the preferences; otherwise the existing item keeps its own.
    /// </summary>
    public static int GetStockCount(string key, float cooldown, int max, int initialCount)
    {
        Create(key, cooldown, max, initialCount, true);
        return GetStockCount(key);
    }

    /// <summary>
    /// Reading also writes: due units are added and the result is saved before it is returned. An
    /// unknown key gives -1.
    /// </summary>
    public static int GetStockCount(string key)
    {
        if (!TryGet(key, out var item)) return -1;
        Refill(item);
        Save(key, item);
        return item.count;
    }

    public static int GetStockMaxCount(string key) => TryGet(key, out var item) ? item.maxStock : -1;

    public static float GetNextItemCooldown(string key, float cooldown, int max, int count)
    {
        Create(key, cooldown, max, count, true);
        return GetNextItemCooldown(key);
    }

    /// 0 while a unit is there to take, else the seconds until the next one.
    public static float GetNextItemCooldown(string key)
    {
        // A count can really be -1, since a decrement may go below zero, so the dictionary is
        // asked too before the key is taken as unknown.
        if (GetStockCount(key) is var count && count == -1 && !stock.ContainsKey(key)) return 0;
        var item = stock[key];
        if (count > 0) return 0;
        // Refill has already moved lastAddDate past the units it granted, so this is the rest of
        // the current step: cooldown 60 with 45 seconds gone gives 15. A NaN cooldown gives NaN.
        return item.cooldown - (float)(WallClock.UtcNow - item.lastAddDate).TotalSeconds;
    }

    public static void IncrementStockCountByValue(string key, int value, float cooldown, int max, int initialCount, bool allowOverflow)
    {
        Create(key, cooldown, max, initialCount, true);
        IncrementStockCountByValue(key, value, allowOverflow);
    }

    public static void IncrementStockCountByValue(string key, int value, bool allowOverflow)
    {
        if (!TryGet(key, out var item)) return;
        // The sum is made in long so that it cannot wrap around before SetCount limits it.
        SetCount(item, (long)item.count + value, allowOverflow);
        Save(key, item);
    }

    public static void IncrementStockCount(string key, bool allowOverflow) => IncrementStockCountByValue(key, 1, allowOverflow);

    public static void SetStockCount(string key, int newValue, bool allowOverflow)
    {
        if (!TryGet(key, out var item)) return;
        SetCount(item, newValue, allowOverflow);
        Save(key, item);
    }

    public static void DecrementStockCount(string key, int value, bool dontGoBelowZero)
    {
        if (!TryGet(key, out var item)) return;
        var result = (long)item.count - value;
        if (result < 0 && dontGoBelowZero) result = 0;
        item.count = Clamp(result);
        Save(key, item);
    }

    public static void RefillStock(string key)
    {
        if (!TryGet(key, out var item)) return;
        // A count above the maximum is kept; only a lower one is raised.
        if (item.count < item.maxStock) item.count = item.maxStock;
        item.lastAddDate = WallClock.UtcNow;
        Save(key, item);
    }

    public static void EmptyStock(string key)
    {
        if (!TryGet(key, out var item)) return;
        item.count = 0;
        item.lastAddDate = WallClock.UtcNow;
        Save(key, item);
    }

    /// Gives a stock new limits (a stored one keeps its own otherwise); a count of -1 leaves the count as it is.
    public static void UpdateStockItemWithValues(string key, float cooldown, int max, int count)
    {
        Create(key, cooldown, max, count, false);
        var item = stock[key];
        item.cooldown = cooldown;
        item.maxStock = max;
        if (count != -1) item.count = count;
    }

    public static void RemoveItem(string key)
    {
        stock.Remove(key);
        if (Prefs.HasKey(PREFIX + key)) Prefs.DeleteKey(PREFIX + key);
    }

    public static void RefreshStock()
    {
        foreach (var key in stock.Keys.ToArray())
        {
            var item = stock[key];
            // The key is already present, so Create returns at once and the -1 is never used as a
            // count.
            GetStockCount(key, item.cooldown, item.maxStock, -1);
        }
    }

    private static bool TryGet(string key, out StockItem item)
    {
        if (stock.TryGetValue(key, out item!)) return true;
        Log.Error("Tried to get stock item " + key + ", but it wasn't avaible. Init it first");
        return false;
    }

    /// <summary>
    /// Looks in memory first, then in the preferences, and only then builds an item from the
    /// arguments. With minusOneMeansFull, a count of -1 becomes max for a new key but 0 for a text
    /// that could not be read.
    /// </summary>
    private static void Create(string key, float cooldown, int max, int count, bool minusOneMeansFull)
    {
        if (stock.ContainsKey(key)) return;
        if (Prefs.HasKey(PREFIX + key))
        {
            var text = Prefs.GetString(PREFIX + key, "");
            if (TryParse(text, out var stored))
            {
                stock[key] = stored;
                return;
            }
            // Never full: a damaged ownership stock must not turn into an owned one.
            Common.Utils.UnreadableData.KeepPref(PREFIX + key, text, "The stored stock " + key + " could not be read and starts again.",
                "not a limit, a count, a cooldown and a time");
            var fresh = NewItem(cooldown, max, count == -1 && minusOneMeansFull ? 0 : count);
            stock[key] = fresh;
            Save(key, fresh);
            return;
        }
        stock[key] = NewItem(cooldown, max, count == -1 && minusOneMeansFull ? max : count);
    }

    private static StockItem NewItem(float cooldown, int max, int count) =>
        new() { lastAddDate = WallClock.UtcNow, maxStock = max, cooldown = cooldown, count = count };

    /// <summary>
    /// Adds whole elapsed steps and keeps the remainder. With cooldown 60, maximum 5, count 2 and
    /// 150 seconds gone, two units make 4 and the date moves on by 120 seconds, leaving 30 towards
    /// the next. After 400 seconds only three units fit, the count is 5 and the date becomes now.
    /// </summary>
    private static void Refill(StockItem item)
    {
        if (float.IsNaN(item.cooldown)) return;
        var now = WallClock.UtcNow;
        var from = item.lastAddDate;
        if (item.count < item.maxStock)
        {
            // Steps are whole milliseconds, as adding seconds to a date rounds them.
            var step = Math.Round((double)item.cooldown * 1000);
            var elapsed = (now - from).TotalMilliseconds;
            // A zero cooldown has no step to divide by, so the stock fills at once.
            if (step <= 0)
            {
                if (elapsed >= step) item.count = item.maxStock;
            }
            else if (elapsed >= step)
            {
                var units = Math.Min((long)item.maxStock - item.count, (long)Math.Floor(elapsed / step));
                item.count = Clamp(item.count + units);
                from = from.AddMilliseconds(units * step);
            }
        }
        // A full stock restarts its clock at each refill, so time spent full is not counted as
        // progress towards a later unit.
        item.lastAddDate = item.count < item.maxStock ? from : now;
    }

    /// <summary>
    /// Without allowOverflow a count already over the maximum is cut back as well: 7 plus 1 with a
    /// maximum of 5 gives 5.
    /// </summary>
    private static void SetCount(StockItem item, long value, bool allowOverflow)
    {
        if (!allowOverflow && value > item.maxStock) value = item.maxStock;
        item.count = Clamp(value);
    }

    private static int Clamp(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    /// <summary>
    /// The order is maximum, count, cooldown, date, joined by semicolons, and TryParse reads by the
    /// same positions, so both must change together. The date format drops fractions of a second.
    /// </summary>
    private static void Save(string key, StockItem item)
    {
        var inv = CultureInfo.InvariantCulture;
        Prefs.SetString(PREFIX + key, string.Join(';',
            item.maxStock.ToString(inv), item.count.ToString(inv), item.cooldown.ToString(inv),
            item.lastAddDate.ToString(DateFormat, cultureInfo)));
    }

    // Stamps are UTC, so a daylight-saving change moves no refill.
    private static bool TryParse(string text, out StockItem item)
    {
        // The item is null whenever false is returned, so callers may use it only on success.
        item = null!;
        var parts = text.Split(';');
        if (parts.Length < 4) return false;
        var inv = CultureInfo.InvariantCulture;
        const DateTimeStyles utc = DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal;
        if (!int.TryParse(parts[0], NumberStyles.Integer, inv, out var max)
            || !int.TryParse(parts[1], NumberStyles.Integer, inv, out var count)
            || !float.TryParse(parts[2], NumberStyles.Float, inv, out var cooldown)
            || !(DateTime.TryParseExact(parts[3], DateFormat, cultureInfo, utc, out var last)
                 || DateTime.TryParse(parts[3], cultureInfo, utc, out last)))
            return false;
        item = new StockItem { maxStock = max, count = count, cooldown = cooldown, lastAddDate = last };
        return true;
    }
}
