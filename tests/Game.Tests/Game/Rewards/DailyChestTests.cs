/*
 * Opens chests through DailyChestManager and moves WallClock by hand, so that cooldowns pass
 * without waiting. Boot builds each world with a push notification manager, a chest manager and
 * three notifications whose titles tell the planned entries apart. Tests that need other prizes,
 * another cooldown or a fixed start time pass them to Boot, since settings are written while the
 * world is being built. Results are read from the coins, the statistics queue, the stored prefs
 * and the list of pending notifications.
 */
using Common.Managers;
using Gameplay;
using Platform.Storage;

namespace Game.Tests.Game.Rewards;

/// The daily coin chest on a stopped clock: rising prizes, the cooldown text, the statistics and the reminders.
public sealed class DailyChestTests
{
    private static RewardsWorld Boot(Action<global::Common.Model.Settings>? settings = null, DateTime? now = null) =>
        new(s =>
        {
            // Notifications are switched on before the test's own settings run, so a test can
            // still override this.
            s.SetBool(RetentionNotificationsTextsModule.keyNotificationsEnabled, true);
            settings?.Invoke(s);
        }, now: now, extend: root =>
        {
            Live.Notifications.NotificationManagers.AddPush(root);
            var chest = RewardsWorld.AddChild<DailyChestManager>(root);
            chest.chestNotification1 = Notification("first");
            chest.chestNotification2 = Notification("second");
            chest.chestNotification3 = Notification("evening");
        });

    private static LocalNotification Notification(string name)
    {
        var n = DataAsset.Create<LocalNotification>();
        n.Name = n.titleDefault = name;
        return n;
    }

    private static DailyChestManager Chest => Manager.Get<DailyChestManager>()!;

    [Fact]
    public void ChestsPayTheRisingPrizesUntilTheLastOneAndAreCounted()
    {
        using var world = Boot();
        // Empties the queue, so that the seven openings counted at the end are the only ones in
        // it.
        world.Stats.DequeueToJSON();
        var paid = new List<int>();
        for (var i = 0; i < 7; i++)
        {
            Assert.True(Chest.TryOpenChest());
            // A second try at the same moment falls within the cooldown and must be refused.
            Assert.False(Chest.TryOpenChest());
            paid.Add(Chest.GetLastReward());
            // Exactly thirty seconds is enough for the next TryOpenChest to succeed.
            WallClock.Advance(TimeSpan.FromSeconds(30));
        }
        Assert.Equal([100, 200, 300, 400, 500, 500, 500], paid);
        // 100 + 200 + 300 + 400 is 1000, and three times the last prize of 500 adds 1500.
        Assert.Equal(2500, world.Coins);
        Assert.Equal(7, System.Text.RegularExpressions.Regex.Matches(world.Stats.DequeueToJSON(), "dailyChestOpen").Count);
    }

    [Theory]
    [InlineData("100;200", 1.5f, 150)]
    [InlineData("x;250", 1f, 250)]
    [InlineData("x;y", 1f, 0)]
    public void APrizeIsTimesTheMultiplierAndUnreadablePartsAreSkipped(string prizes, float multiplier, int first)
    {
        using var world = Boot(s => s.SetString(DailyChestSettingsModule.KeyPrizes, prizes));
        Chest.SetDailyChestMultiplier(multiplier);
        // 100 times 1.5 gives 150; in "x;250" the x is dropped, so 250 becomes the first prize;
        // with nothing readable the reward is 0.
        Assert.Equal(first, Chest.GetCurrentReward());
    }

    [Fact]
    public void TheTimerCountsTheCooldownDownAndThenTheChestIsFreeAgain()
    {
        using var world = Boot();
        Assert.Equal("", Chest.GetTimeForNextChest());
        Chest.TryOpenChest();
        Assert.Equal("00:00:30", Chest.GetTimeForNextChest());
        WallClock.Advance(TimeSpan.FromSeconds(29));
        Assert.Equal("00:00:01", Chest.GetTimeForNextChest());
        WallClock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("", Chest.GetTimeForNextChest());
    }

    [Fact]
    public void AnOpeningPlansTheReadyChestTheReminderAndThirtyEveningReminders()
    {
        var tenOClock = new DateTime(2026, 3, 5, 10, 0, 0, DateTimeKind.Local).ToUniversalTime();
        // 86400 seconds make the cooldown one full day.
        using var world = Boot(s => s.SetInt(DailyChestSettingsModule.KeyTime, 86400), tenOClock);
        Chest.TryOpenChest();
        var entries = Platform.Notifications.LocalNotifications.Pending;
        Assert.Equal(new DateTime(2026, 3, 6, 10, 0, 0), Assert.Single(entries, e => e.Title == "first").DeliveryTime);
        // The reminder comes three hours after the chest is ready: 10:00 the next day, then 13:00.
        Assert.Equal(new DateTime(2026, 3, 6, 13, 0, 0), Assert.Single(entries, e => e.Title == "second").DeliveryTime);
        var evenings = entries.Where(e => e.Title == "evening").Select(e => e.DeliveryTime).ToList();
        Assert.Equal(30, evenings.Count);
        // Evenings start two days after the opening; 7 to 31 March gives 25 of them and 1 to 5
        // April the other 5.
        Assert.Equal((new DateTime(2026, 3, 7, 18, 0, 0), new DateTime(2026, 4, 5, 18, 0, 0)), (evenings[0], evenings[^1]));
        Assert.Equal(1, Prefs.GetInt(DailyChestManager.OPENED_CHEST_COUNT_KEY));
    }
}
