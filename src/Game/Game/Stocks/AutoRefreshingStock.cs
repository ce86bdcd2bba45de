using System.Globalization;
using Platform.Storage;

namespace Gameplay;

/// Named counters that refill by one unit per period up to their maximum, kept in the preferences.
public static class AutoRefreshingStock
{
    private const string KeyPrefix = "stock.";

    private sealed class Stock
    {
        public int max;
        public int count;
        public float period;
        public DateTime lastCredit;
    }

    private static readonly Dictionary<string, Stock> stocks = [];

    static AutoRefreshingStock() => EngineLoop.ShuttingDown += stocks.Clear;

    private static CultureInfo Culture => CultureInfo.GetCultureInfo("en-US");

    public static bool HasItem(string key) => stocks.ContainsKey(key);

    public static void InitStockItem(string key, float cooldown, int max, int initialCount)
    {
        if (stocks.ContainsKey(key)) return;
        stocks[key] = Load(key) ?? new Stock { max = max, count = initialCount == -1 ? max : initialCount, period = cooldown, lastCredit = WallClock.Now };
        Save(key);
    }

    public static int GetStockCount(string key, float cooldown, int max, int initialCount)
    {
        InitStockItem(key, cooldown, max, initialCount);
        var stock = stocks[key];
        if (!float.IsNaN(stock.period) && stock.period > 0)
        {
            var now = WallClock.Now;
            while (stock.count < stock.max && stock.lastCredit.AddSeconds(stock.period) <= now)
            {
                stock.count++;
                stock.lastCredit = stock.lastCredit.AddSeconds(stock.period);
            }
            if (stock.count >= stock.max) stock.lastCredit = now;
        }
        Save(key);
        return stock.count;
    }

    public static void IncrementStockCount(string key, bool allowOverflow)
    {
        if (!stocks.TryGetValue(key, out var stock)) return;
        Add(stock, 1, allowOverflow);
        Save(key);
    }

    public static void IncrementStockCountByValue(string key, int value, float cooldown, int max, int initialCount, bool allowOverflow)
    {
        InitStockItem(key, cooldown, max, initialCount);
        Add(stocks[key], value, allowOverflow);
        Save(key);
    }

    /// Refills a stock to its maximum at once.
    public static void FillToMax(string key)
    {
        if (!stocks.TryGetValue(key, out var stock)) return;
        if (stock.count < stock.max) stock.count = stock.max;
        stock.lastCredit = WallClock.Now;
        Save(key);
    }

    public static float GetNextItemCooldown(string key)
    {
        if (!stocks.TryGetValue(key, out var stock)) return 0;
        if (stock.count > 0) return 0;
        return stock.period - (float)(WallClock.Now - stock.lastCredit).TotalSeconds;
    }

    private static void Add(Stock stock, int value, bool allowOverflow)
    {
        var sum = Math.Clamp((long)stock.count + value, int.MinValue, int.MaxValue);
        if (!allowOverflow && sum > stock.max) sum = Math.Max(stock.max, stock.count);
        stock.count = (int)sum;
    }

    private static void Save(string key)
    {
        var s = stocks[key];
        Prefs.SetString(KeyPrefix + key, string.Join(';',
            s.max.ToString(CultureInfo.InvariantCulture), s.count.ToString(CultureInfo.InvariantCulture),
            s.period.ToString(CultureInfo.InvariantCulture), s.lastCredit.ToString(Culture)));
    }

    // A record that does not read back is dropped; the stock starts again from the given values.
    private static Stock? Load(string key)
    {
        var text = Prefs.GetString(KeyPrefix + key, "");
        var parts = text.Split(';');
        if (parts.Length != 4) return null;
        var inv = CultureInfo.InvariantCulture;
        if (!int.TryParse(parts[0], NumberStyles.Integer, inv, out var max)
            || !int.TryParse(parts[1], NumberStyles.Integer, inv, out var count)
            || !float.TryParse(parts[2], NumberStyles.Float, inv, out var period)
            || !DateTime.TryParse(parts[3], Culture, DateTimeStyles.None, out var last))
            return null;
        return new Stock { max = max, count = count, period = period, lastCredit = last };
    }
}
