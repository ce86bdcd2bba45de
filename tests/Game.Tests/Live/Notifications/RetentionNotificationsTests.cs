/*
 * Runs the older manager in an OlderNotificationsWorld and reads what reached its
 * RecordingJavaLayer. The texts set per day decide which reminders exist, and startedWith plays a
 * start from a tapped reminder. Runs that share the data folder share preferences, which is how an
 * opening in one run affects the next.
 */
using System.Text.RegularExpressions;
using Common.Managers;
using Platform.Diagnostics;

namespace Game.Tests.Live.Notifications;

/// The return reminders on the older manager: longest first, with the game's name as title, renewed each run and
/// cut short at a reminder the player once came back from.
public sealed class RetentionNotificationsTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(data, true);

    private static Action<global::Common.Model.Settings> Texts(params int[] days) => s =>
    {
        foreach (var day in days) s.SetString(RetentionNotificationsTextsModule.keyLocalNotificationRetention(day), "Back in " + day);
    };

    private static List<string> Sent(OlderNotificationsWorld world)
    {
        // The reminders go out while the host steps, so a few frames must pass before the calls
        // are read. Cancels are filtered out below.
        world.Host.StepFrames(4, 0.02f);
        return world.Layer.calls.Where(c => c.StartsWith("set", StringComparison.Ordinal)).ToList();
    }

    [Fact]
    public void TheDaysWithTextAreSentLongestFirstWithTheGamesNameAsTitle()
    {
        using var world = new OlderNotificationsWorld(data, Texts(1, 7));

        Assert.Equal(["set 0 " + DeviceInfo.ProductName + ": Back in 7", "set 1 " + DeviceInfo.ProductName + ": Back in 1"], Sent(world));
        // The delay is in milliseconds and a day has 86,400,000 of them. Rounding to three
        // decimals forgives about 43 seconds, so the time between scheduling and sending does not
        // matter.
        Assert.Equal([7.0, 1.0], world.Layer.set.Select(s => Math.Round((long)s[2] / 86400000.0, 3)));
        Assert.Equal(["retention.7d", "retention.1d"], world.Layer.set.Select(s => (string)s[1]));
    }

    [Fact]
    public void AReminderOnceOpenedStopsItAndTheShorterOnesInLaterRuns()
    {
        using (var first = new OlderNotificationsWorld(data, Texts(1, 3, 7, 30), startedWith: "retention.7d"))
        {
            // Starting from the 7 day reminder already cuts this run's list: 30 is sent, while 7,
            // 3 and 1 are not.
            Assert.EndsWith("Back in 30", Assert.Single(Sent(first)), StringComparison.Ordinal);
        }
        // No startedWith here, so the cut at 7 days can come only from what the first run saved.
        using var second = new OlderNotificationsWorld(data, Texts(1, 3, 7, 30));
        var sent = Sent(second);

        Assert.Single(sent);
        Assert.EndsWith("Back in 30", sent[0], StringComparison.Ordinal);
        // The run's cancel-all took back the last run's reminder first.
        Assert.Equal("cancel 0", second.Layer.calls[0]);
    }

    [Fact]
    public void EachStartFromAReminderIsCountedAndOnlyTheFirstAsUnique()
    {
        var counts = new List<(int Opened, int Unique)>();
        for (var run = 0; run < 2; run++)
        {
            using var world = new OlderNotificationsWorld(data, Texts(3), startedWith: "retention.3d");
            world.Host.StepFrames(4, 0.02f);
            var stats = world.Stats();
            counts.Add((Regex.Matches(stats, "\"notificationOpened\"").Count, Regex.Matches(stats, "\"notificationOpenedUnique\"").Count));
        }
        // Both runs count an opening, but the second finds the first one remembered in the
        // preferences and adds no unique one.
        Assert.Equal([(1, 1), (1, 0)], counts);
    }

    [Fact]
    public void ARandomTextIsOneOfItsCandidatesEachTime()
    {
        // The candidates are parted by semicolons and a read of text picks one of them. Twenty
        // reads make it likely that every candidate is met.
        var definition = new RandNotificationManager.RandNotificationDefinition("retention.1d", 1) { text = "Come back;We miss you;Build again" };

        var reads = Enumerable.Range(0, 20).Select(_ => definition.text).ToList();

        Assert.All(reads, r => Assert.Contains(r, new[] { "Come back", "We miss you", "Build again" }));
    }
}
