/*
 * Checks how game statistics are queued, written as JSON and posted to the server. Each test
 * builds a BackendTestHost and starts the real connection and stats managers in it. Some tests
 * then read the queue directly, while others step the host until the local backend has received a
 * request and inspect its form fields. Together they pin down that records keep their order, stay
 * queued until a post is accepted, and are limited in number while the server is down. The last
 * test covers the separate registration and login requests across restarts.
 */
using Common.Statistics;
using System.Text.Json;
using Common.Connection;
using Common.Managers;
using Game.Tests.Common.Connection;
using Platform.Storage;
using static Game.Tests.Common.Connection.LocalBackend;

namespace Game.Tests.Common.Managers;

public class StatsManagerTests
{
    private static StatsManager Start(BackendTestHost env) =>
        env.StartManagers(typeof(ConnectionInfoManager), typeof(StatsManager)).GetComponentInChildren<StatsManager>()!;

    [Fact]
    public void DocumentHoldsTheRecordsInOrderInTheWireLayout()
    {
        using var env = new BackendTestHost();
        var stats = Start(env);
        stats.LevelUp(5);
        stats.EnqueueStat(new StatsManager.PingStat());
        // The text is compared exactly, tabs and line breaks included. A record's own fields come
        // first and serversideId last, and reading the document empties the queue.
        Assert.Equal("{ \"body\" : [{\n\t\"playerLevel\" : 5,\n\t\"serversideId\" : \"levelUp\"\n},\n{\n\t\"serversideId\" : \"ping\"\n}] }",
            stats.DequeueToJSON());
        Assert.Empty(stats.statsQueue!);
    }

    /// <summary>
    /// Pairs a tracking call with the exact record it must queue. Some values change on the way:
    /// COOKING goes out as "scratching", upper-case OCEAN as "beach" while lower-case "ocean"
    /// stays, "my_pregenerated_3" as "blockwright", and "Rex" in lower case. The block category is
    /// an object holding value__, not a plain number.
    /// </summary>
    public static TheoryData<Action<StatsManager>, string> Records => new()
    {
        { s => s.BlockCategoryUnlock(StatsManager.BoughtProduct.UNLOCK_ALL_BASIC, 10, -5),
            "{\n\t\"blockId\" : 0,\n\t\"category\" : {\n\t\t\"value__\" : 5\n\t},\n\t\"currency\" : 10,\n\t\"currencyDelta\" : -5,\n\t\"serversideId\" : \"blockBought\"\n}" },
        { s => s.ClickerSoftUpgradeBought("gen"), "{\n\t\"itemId\" : \"gen\",\n\t\"test\" : null,\n\t\"serversideId\" : \"clickerSoftUpgradeBought\"\n}" },
        { s => s.AdShownWithReason(StatsManager.AdReason.BRINDLE_BLOCKS_ORGANIC), "{\n\t\"adReason\" : \"brindle_blocks_organic\",\n\t\"serversideId\" : \"shownAdWithReason\"\n}" },
        { s => s.MinigameFinished(StatsManager.MinigameType.COOKING, true), "{\n\t\"minigameId\" : \"scratching\",\n\t\"success\" : true,\n\t\"serversideId\" : \"minigameFinished\"\n}" },
        { s => s.TeleportUsed(3, "OCEAN", true, 1, 2), "{\n\t\"districtId\" : 3,\n\t\"biomId\" : \"beach\",\n\t\"isHome\" : true,\n\t\"currency\" : 1,\n\t\"currencyDelta\" : 2,\n\t\"serversideId\" : \"teleportUsed\"\n}" },
        { s => s.TeleportUsed(3, "ocean", false, 1, 2), "{\n\t\"districtId\" : 3,\n\t\"biomId\" : \"ocean\",\n\t\"isHome\" : false,\n\t\"currency\" : 1,\n\t\"currencyDelta\" : 2,\n\t\"serversideId\" : \"teleportUsed\"\n}" },
        { s => s.OnWorldEntered("my_pregenerated_3", 40), "{\n\t\"worldId\" : \"blockwright\",\n\t\"currency\" : 40,\n\t\"currencyDelta\" : 0,\n\t\"serversideId\" : \"worldEntered\"\n}" },
        { s => s.NotificationOpenedUnique("daily"), "{\n\t\"notificationtype\" : \"daily\",\n\t\"serversideId\" : \"notificationOpenedUnique\"\n}" },
        { s => s.PetTamed("Rex"), "{\n\t\"petName\" : \"rex\",\n\t\"serversideId\" : \"petTamed\"\n}" },
        { s => s.ErrorsOccurred(4), "{\n\t\"count\" : 4,\n\t\"serversideId\" : \"errorsOccured\"\n}" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void TrackingOperationsQueueTheirRecord(Action<StatsManager> track, string record)
    {
        using var env = new BackendTestHost();
        var stats = Start(env);
        track(stats);
        // Each case has a fresh host, so the body must hold this record and nothing else.
        Assert.Equal("{ \"body\" : [" + record + "] }", stats.DequeueToJSON());
    }

    [Fact]
    public void BuyingAPregeneratedWorldIsNotReported()
    {
        using var env = new BackendTestHost();
        var stats = Start(env);
        // This name queues nothing, whereas "world7" below queues one record, so the empty queue
        // is not just a call that never records.
        stats.OnWorldBought("pregenerated_city", 1, 2);
        Assert.Empty(stats.statsQueue!);
        stats.OnWorldBought("world7", 1, 2);
        Assert.Single(stats.statsQueue!);
    }

    [Fact]
    public void TextsWithLineBreaksQuotesAndBackslashesStayValidJson()
    {
        using var env = new BackendTestHost();
        var stats = Start(env);
        // The text ends in a backslash followed by a quote. Escaping only the quote would give two
        // backslashes and a bare quote, which closes the JSON string too early.
        stats.ChestOpened("line\nbreak \"quoted\" back\\slash\\\"");
        using var parsed = JsonDocument.Parse(stats.DequeueToJSON());
        Assert.Equal("line\nbreak \"quoted\" back\\slash\\\"", parsed.RootElement.GetProperty("body")[0].GetProperty("rarity").GetString());
    }

    [Fact]
    public void EveryTenSecondsAPingCarriesTheQueueWithTheSignedFormAndDeviceFields()
    {
        using var env = new BackendTestHost();
        var stats = Start(env);
        stats.QuestStarted(1);
        stats.QuestCompleted(1);
        env.Host.StepFrames(590);
        // 590 frames fall just short of the sending interval, so nothing may have arrived yet; the
        // wait below then covers the remainder.
        Assert.Empty(env.Backend.To("stats/trackMultipleStats"));
        Assert.True(env.StepUntil(() => env.Backend.To("stats/trackMultipleStats").Count == 1));
        var post = env.Backend.To("stats/trackMultipleStats").Single();
        // The comparison covers the order of the form fields as well as their names.
        Assert.Equal(["playerId", "platform", "gamename", "package_id", "version", "hash", "device_model", "graphic_model", "stats"], post.FieldNames);
        using var document = JsonDocument.Parse(post.Field("stats")!);
        // The two quest records were queued first. The frame rate average and the ping join them
        // before sending, with the ping last.
        Assert.Equal(["questStarted", "questCompleted", "fpsAvg", "ping"],
            document.RootElement.GetProperty("body").EnumerateArray().Select(r => r.GetProperty("serversideId").GetString()));
    }

    [Fact]
    public void AFailedPostKeepsItsRecordsForTheNextSendAndAnAcceptedOneDropsThem()
    {
        using var env = new BackendTestHost();
        var stats = Start(env);
        var failing = true;
        // The lambda reads the local variable at each request, so setting failing to false later
        // changes the answer without a new handler.
        env.Backend.Handler = r => failing && r.Path == "stats/trackMultipleStats" ? new Answer(500, "") : Answer.Ok();
        stats.LevelUp(2);
        stats.Ping();
        Assert.True(env.StepUntil(() => env.Backend.To("stats/trackMultipleStats").Count == 1));
        // The backend counts a request before its answer has been handled by the manager, so the
        // test settles before queuing more.
        env.Settle();
        stats.LevelUp(3);
        failing = false;
        stats.Ping();
        Assert.True(env.StepUntil(() => env.Backend.To("stats/trackMultipleStats").Count == 2));
        env.Settle();
        using (var second = JsonDocument.Parse(env.Backend.To("stats/trackMultipleStats")[1].Field("stats")!))
        {
            // The first levelUp and ping come from the refused post and are sent again ahead of
            // the newer two.
            Assert.Equal(["levelUp", "ping", "levelUp", "ping"],
                second.RootElement.GetProperty("body").EnumerateArray().Select(r => r.GetProperty("serversideId").GetString()));
        }
        Assert.Empty(stats.statsQueue!);
        stats.Ping();
        Assert.True(env.StepUntil(() => env.Backend.To("stats/trackMultipleStats").Count == 3));
        using var third = JsonDocument.Parse(env.Backend.To("stats/trackMultipleStats")[2].Field("stats")!);
        // Only the new ping is left, so the four accepted records are not sent twice.
        Assert.Single(third.RootElement.GetProperty("body").EnumerateArray());
    }

    [Fact]
    public void WhileTheServerCannotBeReachedThePostsComeLessOftenAndTheRecordsWait()
    {
        using var env = new BackendTestHost(serverDown: true);
        var posts = 0;
        // The filter is static, so the previous one is kept, called from the new one and restored
        // in the finally block. Leaving it changed would affect later tests.
        var filter = Platform.Web.WebRequest.AddressFilter;
        Platform.Web.WebRequest.AddressFilter = uri =>
        {
            // Attempts are counted here because the backend is down and can't record them. The
            // increment is atomic in case requests are checked on another thread.
            if (uri.AbsolutePath.EndsWith("stats/trackMultipleStats", StringComparison.Ordinal)) Interlocked.Increment(ref posts);
            return filter?.Invoke(uri) ?? true;
        };
        try
        {
            var stats = Start(env);
            stats.QuestStarted(1);
            // Two minutes: twelve posts at the usual pace.
            for (var i = 0; i < 1200; i++)
            {
                env.Host.Step(0.1f);
                // Game time runs far faster than real time here, so short sleeps let pending
                // network work finish between steps.
                if (i % 10 == 0) Thread.Sleep(1);
            }
            env.Settle();
            // 1200 steps of 0.1 seconds make 120 seconds. At most 4 posts instead of 12 shows that
            // the waits grow after failures.
            Assert.InRange(posts, 1, 4);
            Assert.Contains(stats.statsQueue!, s => s is StatsManager.QuestStartedStat);
        }
        finally
        {
            Platform.Web.WebRequest.AddressFilter = filter;
        }
    }

    [Fact]
    public void TheQueueIsBoundedWhileTheServerIsDown()
    {
        using var env = new BackendTestHost(serverDown: true);
        var stats = Start(env);
        for (var i = 0; i < StatsManager.MAX_QUEUED_STATS + 20; i++) stats.QuestStarted(i);
        Assert.Equal(StatsManager.MAX_QUEUED_STATS, stats.statsQueue!.Count);
        // Quests 0 to 19 were dropped as the oldest, so number 20 is now at the front.
        Assert.Equal(20, ((StatsManager.QuestStartedStat)stats.statsQueue.Peek()).questNo);
    }

    [Fact]
    public void AReporterWithThreeRecordsHandsOneOverPerFrame()
    {
        using var env = new BackendTestHost();
        var stats = Start(env);
        var reporter = new QueueReporter();
        for (var i = 0; i < 3; i++) reporter.Ready.Enqueue(new StatsManager.LevelUpStat { playerLevel = i });
        stats.AddReporter(reporter);
        // Taken as a baseline because the queue may already hold records from startup. One step
        // must add one record, and two more steps the other two.
        var before = stats.statsQueue!.Count;
        env.Host.Step();
        Assert.Equal(before + 1, stats.statsQueue.Count);
        env.Host.StepFrames(2);
        Assert.Equal(before + 3, stats.statsQueue.Count);
        Assert.Same(reporter, stats.GetReporter<QueueReporter>());
        // The test never adds this reporter, so the manager brings it along itself.
        Assert.True(stats.TryToGetReporter<FPSStatReporter>(out var fps));
        Assert.NotNull(fps);
    }

    [Fact]
    public void RegistrationIsSentUntilTheServerAcceptsItThenOnlyLogins()
    {
        using var env = new BackendTestHost();
        env.Backend.Handler = r => r.Path == "stats/registration" ? new Answer(500, "") : Answer.Ok();
        Start(env);
        Assert.True(env.StepUntil(() => env.Backend.To("stats/login").Count == 1));
        // The key marks an accepted registration. It stays unset after the 500 answer, yet the
        // login is still sent.
        Assert.False(Prefs.HasKey(global::Common.Connection.Stats.REGISTRATION_TS));
        Assert.Equal(["stats/registration", "stats/login"], env.Backend.Requests.Select(r => r.Path));

        env.Restart();
        env.Backend.Handler = _ => Answer.Ok();
        Start(env);
        Assert.True(env.StepUntil(() => env.Backend.To("stats/login").Count == 2));
        Assert.True(Prefs.HasKey(global::Common.Connection.Stats.REGISTRATION_TS));
        // The backend's request list carries over restarts: one refused registration plus one
        // accepted makes two. The third start must leave it at two, since the stored key is now
        // found.
        Assert.Equal(2, env.Backend.To("stats/registration").Count);

        env.Restart();
        Start(env);
        Assert.True(env.StepUntil(() => env.Backend.To("stats/login").Count == 3));
        Assert.Equal(2, env.Backend.To("stats/registration").Count);
        var login = env.Backend.To("stats/login").Last();
        Assert.Equal(["playerId", "platform", "gamename", "package_id", "version", "hash", "device_model", "graphic_model"], login.FieldNames);
    }

    private sealed class QueueReporter : StatReporter
    {
        public readonly Queue<StatsManager.Stat> Ready = new();
        /// <summary>
        /// Dequeue throws on an empty queue, so UpdateAndCheck must have returned true first.
        /// </summary>
        public override StatsManager.Stat GetStat() => Ready.Dequeue();
        public override bool UpdateAndCheck() => Ready.Count > 0;
    }
}
