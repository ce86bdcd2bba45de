/*
 * Runs the free chest on a stock item that AutoRefreshingStock refills after a cooldown.
 * OnModelDownloaded creates the item if it is missing; TryOpenChest pays the prize, counts the
 * opening, takes the item and renews the reminders. The opened count in the preferences picks the
 * prize, so the order of paying and counting matters. SpawnAt puts up the overlay, whose
 * DailyChestUI calls back into TryOpenChest.
 */
using System.Globalization;
using Common.Managers;
using Platform.Storage;

namespace Gameplay;

/// The free coin chest that comes back after a cooldown: its rising prizes, its stock and its reminders.
public class DailyChestManager : Manager
{
    public const string Stock = "daily.chest";
    public const string OPENED_CHEST_COUNT_KEY = "daily.chest.opened.count";
    public const string MULTIPLIER_KEY = "daily.chest.multiplier";
    public const int ReminderHour = 18;
    public const int ReminderDays = 30;

    public LocalNotification? chestNotification1;
    public LocalNotification? chestNotification2;
    public LocalNotification? chestNotification3;
    public GameObject? chestToSpawn;
    public GameObject? runningInstance;

    public override void Init()
    {
    }

    private static DailyChestSettingsModule? Settings => Manager.GetIfPresent<AbstractModelManager>()?.GetModule<DailyChestSettingsModule>();

    /// A first chest is ready at once; a stored stock keeps its own cooldown.
    public void OnModelDownloaded()
    {
        if (!AutoRefreshingStock.HasItem(Stock)) AutoRefreshingStock.InitStockItem(Stock, Settings?.GetTimeToNextChest() ?? 30, 1, 1);
        ScheduleNotifications();
    }

    public bool IsChestReadyToOpen() => AutoRefreshingStock.GetStockCount(Stock, Settings?.GetTimeToNextChest() ?? 30, 1, 0) > 0;

    public bool TryOpenChest()
    {
        if (!IsChestReadyToOpen()) return false;
        // Paid before the count rises: with 2 opened, prizes 100;200;300 and multiplier 1, this
        // pays 300, and GetLastReward then reads Prize(3 - 1), again 300.
        Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(GetCurrentReward());
        IncOpenChestCount();
        AutoRefreshingStock.DecrementStockCount(Stock, 1, true);
        // Comes after the stock is taken, so the reminders follow the cooldown of the next chest.
        ScheduleNotifications();
        Manager.GetIfPresent<StatsManager>()?.DailyChestOpened();
        return true;
    }

    public int GetOpenedChestCount() => Prefs.GetInt(OPENED_CHEST_COUNT_KEY, 0);

    public void SetOpenChestCount(int value) => Prefs.SetInt(OPENED_CHEST_COUNT_KEY, value);

    public void IncOpenChestCount() => SetOpenChestCount(GetOpenedChestCount() + 1);

    public float GetDailyChestMultiplier() => Prefs.GetFloat(MULTIPLIER_KEY, 1f);

    public void SetDailyChestMultiplier(float value) => Prefs.SetFloat(MULTIPLIER_KEY, value);

    public int GetCurrentReward() => Prize(GetOpenedChestCount());

    /// The prize of the chest just opened.
    public int GetLastReward() => Prize(GetOpenedChestCount() - 1);

    /// Empty while a chest is ready or before the first one was opened; else the time left as hours:minutes:seconds.
    public string GetTimeForNextChest()
    {
        // Before the stock exists a fixed wait is shown, "03:00:00".
        if (!AutoRefreshingStock.HasItem(Stock)) return TimeText(10800);
        if (IsChestReadyToOpen() || GetOpenedChestCount() == 0) return "";
        return TimeText(AutoRefreshingStock.GetNextItemCooldown(Stock));
    }

    public void SpawnIfNeeded(Vector2 position, bool hideAfterOpen) => SpawnAt(position, hideAfterOpen);

    public void SpawnAt(Vector2 position, bool hideAfterOpen)
    {
        // Only an explicit false stops the overlay; missing settings count as enabled.
        if (Settings?.IsEnabled() == false || chestToSpawn == null) return;
        if (runningInstance == null) runningInstance = EngineObject.Instantiate(chestToSpawn);
        // Runs for a reused overlay too, which moves it to the new position.
        runningInstance.GetComponent<DailyChestUI>()?.Init(position, hideAfterOpen);
    }

    public void DestroyCurrentInstanceIfShould() => runningInstance?.GetComponent<DailyChestUI>()?.DestroyAfterAnimation();

    /// <summary>
    /// Replaces the reminders: one when the chest is ready, one after the extra delay, and a daily
    /// series. At 12:00:00 with 30 seconds left and a delay of 10800, they fall at 12:00:30,
    /// 15:00:30 and 18:00 on each of the 30 days after.
    /// </summary>
    public void ScheduleNotifications()
    {
        var waiting = AutoRefreshingStock.HasItem(Stock) ? AutoRefreshingStock.GetNextItemCooldown(Stock) : 0f;
        var now = WallClock.UtcNow;
        // Added up in UTC and converted last, so a daylight saving change in between does not
        // alter the wait.
        var first = now.AddSeconds(waiting).ToLocalTime();
        var second = now.AddSeconds(waiting + (Settings?.GetSecondNotificationDelay() ?? 10800)).ToLocalTime();
        Replace(chestNotification1, first);
        Replace(chestNotification2, second);
        if (chestNotification3 == null) return;
        // Cancelled once ahead of the loop, since the one notification object takes all the daily
        // times.
        chestNotification3.Cancel();
        for (var day = 1; day <= ReminderDays; day++) chestNotification3.Schedule(second.Date.AddDays(day).AddHours(ReminderHour));
    }

    /// <summary>
    /// The cast drops the fraction: 125 at a multiplier of 1.5 pays 187. GetPrize clamps the
    /// counter, so -1 gives the first prize.
    /// </summary>
    private int Prize(int counter) => (int)(GetDailyChestMultiplier() * (Settings?.GetPrize(counter) ?? 0));

    private static void Replace(LocalNotification? notification, DateTime at)
    {
        if (notification == null) return;
        notification.Cancel();
        notification.Schedule(at);
    }

    private static string TimeText(float seconds)
    {
        // Rounded up, so the last part of a second still reads 00:00:01, and a negative time
        // becomes zero; 3661.2 gives 01:01:02.
        var left = TimeSpan.FromSeconds(Math.Max(0, Math.Ceiling(seconds)));
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", left.Hours, left.Minutes, left.Seconds);
    }
}
