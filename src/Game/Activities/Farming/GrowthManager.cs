/*
 * Keeps two tables under the same keys: the growables, which live in memory, and their stage
 * records, which are saved with the world. Register fills both and asks for a timer for each
 * remaining stage; Update repeats that check at intervals, and a due timer leads to Grow, which
 * runs the stage's effects and moves the record on. Skipping time goes through the same check with
 * a bonus. Records are loaded when gameplay starts and written on the infrequent save.
 */
using System.Globalization;
using Common.Managers;
using Common.Utils;
using Platform.Storage;

namespace Gameplay;

/// Moves growables through their stages on wall-clock timers, so growth goes on while the game is closed; the
/// stage records are kept per world.
public class GrowthManager : Manager, IGameCallbacksListener
{
    public const float CHECK_EVERY = 5f;
    public const string DATA_KEY = "grower.data";
    public const string DAMAGED_DATA_KEY = DATA_KEY + UnreadableData.KeySuffix;

    public float nextCheck;
    /// <summary>
    /// A key grows only while it is in both this table and growthData; CheckGrowable and Grow skip
    /// it otherwise.
    /// </summary>
    public Dictionary<string, GrowableInfo> growablesDictionary = [];
    public Dictionary<string, GrowthData> growthData = [];
    private readonly List<string> keys = new(100);

    public override void Init()
    {
        nextCheck = Time.Elapsed + CHECK_EVERY;
        Get<GameCallbacksManager>()?.RegisterListener(this);
    }

    /// The timer of one stage. It carries the world, so equal cells of two worlds never share a timer.
    public static string TimerName(string key, int stage) => TimerName(CurrentWorldFolder(), key, stage);

    private static string TimerName(string world, string key, int stage)
    {
        var name = UnnamedTimer(key, stage);
        // Stage 1 of key "k" in folder "w" gives "w/k.1"; without a folder it is plain "k.1".
        return world.Length == 0 ? name : world + "/" + name;
    }

    private static string UnnamedTimer(string key, int stage) => string.Format(CultureInfo.InvariantCulture, "{0}.{1}", key, stage);

    public static string CurrentWorldFolder() =>
        SavedWorldManager.Current is { worlds.Count: > 0 } worlds ? worlds.GetCurrentWorld().folderName : "";

    public void Register(GrowableInfo info, string id, int initialStage)
    {
        ArgumentNullException.ThrowIfNull(info);
        var key = info.GetUniqueId();
        growablesDictionary[key] = info;
        // Registering a key again replaces its record, so the caller must pass the stage the
        // growable has already reached.
        growthData[key] = new GrowthData { id = string.IsNullOrEmpty(id) ? info.settingsKey : id, currentStage = initialStage };
        CheckGrowable(key, 0);
    }

    public void Unregister(GrowableInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        Unregister(info.GetUniqueId());
    }

    public void Unregister(string key)
    {
        if (!growablesDictionary.TryGetValue(key, out var info)) return;
        var world = CurrentWorldFolder();
        // The timers go by stage number, so they are cleared while the growable can still tell how
        // many stages it has.
        for (var i = 0; i <= info.growStages.Length + 1; i++) AutoRefreshingStock.RemoveItem(TimerName(world, key, i));
        growablesDictionary.Remove(key);
        RemoveFromData(key);
    }

    /// Forgets the timers of a key that has no growable any more.
    public void Clear(string key)
    {
        var world = CurrentWorldFolder();
        // Without a growable the number of stages is unknown, so a fixed range of 0 to 99 is
        // cleared.
        for (var i = 0; i < 100; i++) AutoRefreshingStock.RemoveItem(TimerName(world, key, i));
    }

    public GrowableInfo? GetGrowableInfo(string key) => growablesDictionary.GetValueOrDefault(key);

    public GrowthData? GetGrowthData(string key) => growthData.GetValueOrDefault(key);

    /// <summary>
    /// -1 marks an unknown key, since 0 is a real first stage.
    /// </summary>
    public int GetGrowthStage(string key) => growthData.TryGetValue(key, out var data) ? data.currentStage : -1;

    public void RemoveFromData(string key) => growthData.Remove(key);

    /// Grows every stage that is due; a bonus takes that many seconds off every remaining stage first.
    public void CheckGrowable(string key, float timeBonus)
    {
        if (!growablesDictionary.TryGetValue(key, out var info) || !growthData.TryGetValue(key, out var data)) return;
        var world = CurrentWorldFolder();
        var sum = 0f;
        var bonusLeft = timeBonus;
        for (var i = data.currentStage; i < info.growStages.Length; i++)
        {
            // The stage timers run side by side, so each gets the sum of the durations up to its
            // own end: stages of 60 and 120 give 60 and 180.
            sum += info.growStages[i].GrowDuration(info);
            var timer = TimerName(world, key, i);
            AdoptUnnamedTimer(UnnamedTimer(key, i), timer);
            if (timeBonus != 0)
            {
                // The bonus is spent once along the running sum. With 90 off stages of 60 and 120,
                // the first drops to 0 and leaves 30; the second is then 0 + 120 - 30 = 90, which
                // is 180 less 90.
                var shortened = Math.Max(0, sum - bonusLeft);
                bonusLeft -= sum - shortened;
                sum = shortened;
                AutoRefreshingStock.UpdateStockItemWithValues(timer, sum, 1, -1);
            }
            if (AutoRefreshingStock.GetStockCount(timer, sum, 1, 0) == 1) Grow(key);
        }
    }

    // Timers made before they carried the world go on in the world that first asks for them.
    private static void AdoptUnnamedTimer(string unnamed, string timer)
    {
        var old = AutoRefreshingStock.PREFIX + unnamed;
        var named = AutoRefreshingStock.PREFIX + timer;
        // Without a world folder both names are equal, and going on would delete the value just
        // written.
        if (old == named || AutoRefreshingStock.HasItem(timer) || Prefs.HasKey(named) || !Prefs.HasKey(old)) return;
        Prefs.SetString(named, Prefs.GetString(old, ""));
        Prefs.DeleteKey(old);
    }

    public void Grow(string key)
    {
        if (!growablesDictionary.TryGetValue(key, out var info) || !growthData.TryGetValue(key, out var data)) return;
        // The effects come before the increment because CurrentStage reads this record; raising it
        // first would place the next stage's block.
        info.Grow();
        info.CurrentStage()?.OnGrowth(info);
        data.currentStage++;
    }

    public void ForceGrow(string key) => Grow(key);

    /// Finishes the running stage now; every later stage comes that much earlier.
    public void GrowOnce(string key)
    {
        if (!growthData.TryGetValue(key, out var data)) return;
        var timer = TimerName(key, data.currentStage);
        var left = AutoRefreshingStock.HasItem(timer) ? Math.Max(0, AutoRefreshingStock.GetNextItemCooldown(timer)) : 0;
        // The extra 0.1 carries the stage just past its end. With sums of 60 and 180 and 45
        // seconds left, 45.1 comes off both, giving 14.9 and 134.9.
        CheckGrowable(key, left + 0.1f);
    }

    public void FastForward(float seconds)
    {
        keys.Clear();
        // The keys are copied because a growth callback may add or remove growables, which would
        // break a loop over the dictionary itself.
        keys.AddRange(growablesDictionary.Keys);
        foreach (var key in keys) CheckGrowable(key, seconds);
    }

    public void FastForward(string key, float seconds) => CheckGrowable(key, seconds);

    public int TimeToFullyGrown(string key)
    {
        if (!growablesDictionary.TryGetValue(key, out var info) || info.growStages.Length == 0) return 0;
        // The last timer already includes the stages before it, so its cooldown alone is the whole
        // time left.
        var timer = TimerName(key, info.growStages.Length - 1);
        return AutoRefreshingStock.HasItem(timer) ? Math.Max(0, (int)AutoRefreshingStock.GetNextItemCooldown(timer)) : 0;
    }

    protected override void Update()
    {
        if (Time.Elapsed < nextCheck) return;
        UpdateGrowth();
        nextCheck = Time.Elapsed + CHECK_EVERY;
    }

    public void UpdateGrowth()
    {
        keys.Clear();
        keys.AddRange(growablesDictionary.Keys);
        foreach (var key in keys) CheckGrowable(key, 0);
    }

    public void OnGameSavedFrequent()
    {
    }

    public void OnGameSavedInfrequent() => WorldPrefs.get.SetString(DATA_KEY, JSONHelper.ToJSON(growthData, 0, false));

    /// <summary>
    /// This replaces the whole table, so a growable registered earlier goes on growing only if the
    /// loaded records hold its key.
    /// </summary>
    public void OnGameplayStarted() => growthData = LoadRecords();

    public void OnGameplayRestarted()
    {
        growablesDictionary = [];
        growthData = [];
    }

    /// A damaged value starts the world without records; its text stays beside it for a look later.
    private static Dictionary<string, GrowthData> LoadRecords() =>
        UnreadableData.ReadEntry(WorldPrefs.get, DATA_KEY, JSONHelper.Deserialize<Dictionary<string, GrowthData>>,
            "The crops' growth records could not be read; the world starts without them.") ?? [];
}
