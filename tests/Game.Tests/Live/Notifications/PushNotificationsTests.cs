/*
 * Drives the push manager through RemindersWorld and checks the device's pending list, the saved
 * list in the preferences, the banner and the stats. A restart is played by disposing one world
 * and building another over the same temporary folder, which carries the saved list across. Time
 * passes by advancing WallClock or by starting the later world with a given time. A world has to
 * be up before a test schedules, reads preferences or moves the clock.
 */
using System.Text.RegularExpressions;
using Common.Managers;
using Gameplay;
using Platform.Storage;
using Device = Platform.Notifications.LocalNotifications;

namespace Game.Tests.Live.Notifications;

/// The game's reminders: scheduled on the device and kept in a saved list, so a later run can take back what an
/// earlier one scheduled; a due one shows as a banner, and opening it is counted.
public sealed class PushNotificationsTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(data, true);

    private static LocalNotification Reminder => RemindersWorld.Reminder;

    private static DateTime Days(int days) => WallClock.Now.AddDays(days);

    // Read while the run's host is up: once it is gone the clock is whatever it was before, which may be a test's.
    private static DateTime LaterThisRun(int days) => WallClock.UtcNow.AddDays(days);

    [Fact]
    public void WithTheSwitchOffNothingReachesTheDeviceOrTheSavedList()
    {
        using var world = new RemindersWorld(data, switchedOn: false);

        Reminder.Schedule(Days(1));
        Reminder.CancelAndSchedule(Days(2));
        Reminder.Cancel();

        Assert.Empty(Device.Pending);
        Assert.False(Prefs.HasKey(PushNotificationsManager.savedNotificationsKey));
    }

    [Fact]
    public void ACancelInALaterRunTakesBackEveryDayScheduledInAnEarlierOne()
    {
        using (var first = new RemindersWorld(data))
        {
            // Ids are handed out from 0 in the order of scheduling, so days 1 to 30 get ids 0 to
            // 29.
            for (var day = 1; day <= 30; day++) Reminder.Schedule(Days(day));
            Assert.Equal(30, Device.Pending.Count);
            Assert.Equal(Enumerable.Range(0, 30), Device.Pending.Select(n => n.Id));
        }
        using var second = new RemindersWorld(data);
        var delivered = 0;
        // The new run's pending list is empty even before the cancel, so it cannot show that the
        // cancel worked. Deliveries are counted instead while the clock moves 31 days, past the
        // last reminder at day 30.
        Device.Delivered += _ => delivered++;
        Assert.Empty(Device.Pending);

        Reminder.Cancel();
        WallClock.Advance(TimeSpan.FromDays(31));
        second.Host.StepFrames(3, 0.1f);

        Assert.Equal(0, delivered);
    }

    [Fact]
    public void TheSavedListRoundTripsItsTimesAndDropsThoseAlreadyPastAtTheNextStart()
    {
        DateTime twoDaysLater;
        using (var first = new RemindersWorld(data))
        {
            Reminder.Schedule(Days(1));
            Reminder.Schedule(Days(3));
            var text = Prefs.GetString(PushNotificationsManager.savedNotificationsKey);
            // The saved time must carry an offset or Z, so that reading it back gives the same
            // instant.
            Assert.Matches("\"deliveryTime\":\"\\d{4}-\\d\\d-\\d\\dT\\d\\d:\\d\\d:\\d\\d(\\.\\d+)?([+-]\\d\\d:\\d\\d|Z)\"", text);
            Assert.Contains("\"badgeNumber\":null", text, StringComparison.Ordinal);
            // Taken before the first world is disposed, because the next world's clock is set from
            // it.
            twoDaysLater = LaterThisRun(2);
        }
        using var second = new RemindersWorld(data, now: twoDaysLater);

        var kept = Assert.Single(RemindersWorld.Push.scheduledNotifications);
        // The reminder for day 1 had id 0 and is past after two days. The one for day 3 keeps its
        // id 1 and has 3 - 2 = 1 day left.
        Assert.Equal(1, kept.id);
        Assert.Equal(WallClock.Now.AddDays(1), kept.deliveryTime, TimeSpan.FromSeconds(1));
        Reminder.Schedule(Days(5));
        // Two ids in the saved text are the kept reminder and the new one, so the past entry has
        // left the stored list as well as the one in memory.
        Assert.Equal(2, Regex.Matches(Prefs.GetString(PushNotificationsManager.savedNotificationsKey), "\"id\"").Count);
    }

    [Fact]
    public void AnUnreadableSavedListStartsEmptyAndTheRemindersStillWork()
    {
        Directory.CreateDirectory(data);
        // The broken text is written with the switch off, when the reminders leave the saved list
        // alone, and the next world meets it as it starts.
        using (new RemindersWorld(data, switchedOn: false)) Prefs.SetString(PushNotificationsManager.savedNotificationsKey, "[{\"id\":");
        using var world = new RemindersWorld(data);

        Assert.Empty(RemindersWorld.Push.scheduledNotifications);
        Reminder.Schedule(Days(1));
        Assert.Single(Device.Pending);
    }

    [Fact]
    public void ADueReminderShowsAsABannerAndOpeningItIsCountedOnceAsUnique()
    {
        using var world = new RemindersWorld(data);
        Reminder.Schedule(WallClock.Now.AddSeconds(2));
        // Ten frames of 0.1 s make one second, short of the two the reminder waits, so no banner
        // may exist yet. The advance that follows passes the due time however the frames counted.
        world.Host.StepFrames(10, 0.1f);
        Assert.Null(world.Banner);
        WallClock.Advance(TimeSpan.FromSeconds(2));
        world.Host.StepFrames(2, 0.1f);

        Assert.True(world.Banner!.banner!.ActiveSelf);
        Assert.Equal("Your pony is hungry\nCome and feed it.", world.Banner.text!.Value);
        // Empties the stats queued so far, so the counts below cover the opening alone.
        world.Stats();
        world.Banner.button!.OnClick.Invoke();
        world.Host.Step();

        Assert.False(world.Banner.banner.ActiveSelf);
        var stats = world.Stats();
        Assert.Single(Regex.Matches(stats, "\"notificationOpened\""));
        Assert.Single(Regex.Matches(stats, "\"notificationOpenedUnique\""));
        // Both events, the plain one and the unique one, carry the asset's name as their type,
        // hence two matches.
        Assert.Equal(2, Regex.Matches(stats, "\"notificationtype\" : \"Reminder\"").Count);
    }

    [Fact]
    public void OneThatFellDueWhileTheGameWasClosedShowsAtTheNextStart()
    {
        DateTime twoDaysLater;
        using (new RemindersWorld(data))
        {
            Reminder.Schedule(Days(1));
            // The reminder was due after one day, so a start two days on finds it a day late.
            twoDaysLater = LaterThisRun(2);
        }
        using var world = new RemindersWorld(data, now: twoDaysLater);
        world.Host.StepFrames(2, 0.1f);

        Assert.True(world.Banner!.banner!.ActiveSelf);
        Assert.StartsWith("Your pony is hungry", world.Banner.text!.Value, StringComparison.Ordinal);
    }

    [Fact]
    public void TheNewerReturnRemindersRenewOnlyTheDaysWithTextAtEachDownload()
    {
        var days = new[] { 1, 3, 7, 30 }.Select(d => RemindersWorld.Asset("Day" + d, "Day " + d, "Come back")).ToArray();
        // Four assets are assigned but a text is set for day 30 alone, so days 1, 3 and 7 must not
        // be scheduled.
        using var world = new RemindersWorld(data, settings: s => s.SetString(RetentionNotificationsTextsModule.keyLocalNotificationRetention(30), "x"),
            extend: root =>
            {
                var reminders = NotificationManagers.Add<NewRetentionNotificationsManager>(root);
                (reminders.day1Retention, reminders.day3Retention, reminders.day7Retention, reminders.day30Retention) = (days[0], days[1], days[2], days[3]);
            });

        // The event is raised twice so that the second download has a scheduled reminder to renew.
        // A single pending entry afterwards shows that it was replaced and not doubled.
        for (var download = 0; download < 2; download++)
            global::UEM.UniversalEventsMagistral.Instance.RaiseEvent(new ModelDownloadedEvent(), null, global::UEM.UniversalEventsMagistral.EventLifeTime.OneTime);

        var pending = Assert.Single(Device.Pending);
        Assert.Equal("Day 30", pending.Title);
        Assert.Equal(Days(30), pending.DeliveryTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void AnEmptyTitleGivesWayToTheGamesName()
    {
        var asset = RemindersWorld.Asset("Untitled", "", "Body");
        Assert.Equal(Platform.Diagnostics.DeviceInfo.ProductName, asset.title);
    }
}
