/*
 * Exercises LocalNotifications through its whole life: scheduling, saving, delivery, clicks and a
 * start from a notification. Start opens a headless host on a folder kept for the test, so
 * disposing one host and starting another acts as a restart with the same saved data. Deliveries
 * and openings come as events while frames are stepped, so handlers are added before stepping.
 * Dispose removes the folder after each test.
 */
using Platform.Hosting;
using Platform.Notifications;
using Platform.Storage;

namespace Platform.Tests.Notifications;

public sealed class LocalNotificationsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so tests never share a folder while the hosts
    /// within one test do.
    /// </summary>
    readonly string dataDir = Path.Combine(Path.GetTempPath(), "notifications-" + Guid.NewGuid().ToString("N"));

    HeadlessHost Start() => new(new HostOptions { DataDir = dataDir, LogToFile = false });

    /// <summary>
    /// The due time counts from the clock at the moment of the call, so changing the clock later
    /// brings it nearer or passes it.
    /// </summary>
    static Notification DueIn(TimeSpan span, string title = "Chest") =>
        new() { Title = title, Body = "Your chest is ready", Group = "game_channel0", DeliveryTime = WallClock.Now + span, Badge = 1 };

    [Fact]
    public void IdsStartAtZeroAndContinueAfterARestart()
    {
        using (var first = Start())
        {
            Assert.Equal(0, LocalNotifications.Schedule(DueIn(TimeSpan.FromDays(1))));
            var second = DueIn(TimeSpan.FromDays(2));
            Assert.Equal(1, LocalNotifications.Schedule(second));
            Assert.Equal(1, second.Id);
            LocalNotifications.Cancel(1);
        }
        using var again = Start();
        Assert.Empty(LocalNotifications.Pending);
        // Ids 0 and 1 were given out before the restart. Number 1 was cancelled, yet it is not
        // used again.
        Assert.Equal(2, LocalNotifications.Schedule(DueIn(TimeSpan.FromDays(1))));
    }

    /// <summary>
    /// The last two are valid JSON but still count as damaged: one has a null title, the other
    /// lacks a title and has an id of 4 beside a NextId of 1.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{"NextId":1,"Scheduled":[{"Id":0,"Title":null}]}""")]
    [InlineData("""{"NextId":1,"Scheduled":[{"Id":4}]}""")]
    public void ADamagedFileReadsAsEmptyLoggedOnce(string damaged)
    {
        Directory.CreateDirectory(dataDir);
        File.WriteAllText(Path.Combine(dataDir, "notifications.json"), damaged);
        using var host = Start();
        var warnings = 0;
        Log.MessageLogged += (level, _) => { if (level == LogLevel.Warning) warnings++; };
        var deliveries = 0;
        LocalNotifications.Delivered += _ => deliveries++;
        host.StepFrames(3);

        Assert.Equal(0, deliveries);
        // Id 0 shows that nothing of the damaged content is used, not even its NextId of 1.
        Assert.Equal(0, LocalNotifications.Schedule(DueIn(TimeSpan.FromHours(1))));
        host.StepFrames(3);
        Assert.Equal(1, warnings);
        var aside = Assert.Single(Directory.GetFiles(dataDir, "notifications.json.damaged-*"));
        // The unreadable text is kept whole under another name, so scheduling anew does not
        // destroy it.
        Assert.Equal(damaged, File.ReadAllText(aside));
    }

    [Fact]
    public void ADueNotificationIsDeliveredOnceWhileRunning()
    {
        using var host = Start();
        var delivered = new List<Notification>();
        LocalNotifications.Delivered += delivered.Add;
        LocalNotifications.Schedule(DueIn(TimeSpan.FromSeconds(2)));
        LocalNotifications.Schedule(DueIn(TimeSpan.FromMinutes(5), "Later"));

        // Sixty frames must fall short of the two seconds and 180 must pass them, while staying
        // well below five minutes.
        host.StepFrames(60);
        Assert.Empty(delivered);
        host.StepFrames(120);

        Assert.Equal("Chest", Assert.Single(delivered).Title);
        Assert.Equal("Later", Assert.Single(LocalNotifications.Pending).Title);
    }

    [Fact]
    public void OneMissedWhileClosedIsDeliveredOnceAtTheNextStart()
    {
        using (Start())
            LocalNotifications.Schedule(DueIn(TimeSpan.FromHours(1)));
        // The first run delivers what fell due while closed. The second finds it already
        // delivered, which must therefore have been saved.
        for (var run = 0; run < 2; run++)
        {
            using var host = Start();
            // One hour past the due time.
            WallClock.Set(HeadlessHost.ClockStart.AddHours(2));
            var delivered = new List<Notification>();
            LocalNotifications.Delivered += delivered.Add;
            host.StepFrames(3);
            Assert.Equal(run == 0 ? 1 : 0, delivered.Count);
        }
    }

    [Fact]
    public void OnlyTheFirstClickOnADeliveredNotificationOpensTheGame()
    {
        using var host = Start();
        var opened = new List<Notification>();
        LocalNotifications.Opened += opened.Add;
        var due = LocalNotifications.Schedule(DueIn(TimeSpan.Zero));
        var notYet = LocalNotifications.Schedule(DueIn(TimeSpan.FromDays(1)));
        // Delivers the one due at once; the other stays pending, so a click on it must do nothing.
        host.Step();

        LocalNotifications.ReportClicked(notYet);
        LocalNotifications.ReportClicked(due);
        LocalNotifications.ReportClicked(due);

        Assert.Equal(due, Assert.Single(opened).Id);
    }

    [Fact]
    public void StartingWithNotificationDataOpensOnceWithThatData()
    {
        // The arguments are static state: they must be set before the host starts and cleared
        // afterwards, or later tests would start from a notification too.
        CommandLine.Parse(["--notification-data", "daily-chest"]);
        try
        {
            using var host = Start();
            var opened = new List<Notification>();
            LocalNotifications.Opened += opened.Add;
            host.StepFrames(3);
            Assert.Equal("daily-chest", Assert.Single(opened).Data);
            Assert.Equal("daily-chest", LocalNotifications.OpenedWithData);
        }
        finally
        {
            CommandLine.Parse([]);
        }
    }

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
    }
}
