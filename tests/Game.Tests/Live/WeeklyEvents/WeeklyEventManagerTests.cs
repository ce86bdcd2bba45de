/*
 * Tests WeeklyEventManager against a scripted EventServer, with just the managers it needs and no
 * game scene. Start builds those managers under one root, after which the manager asks for an
 * event, keeps it in Prefs, asks for its time left and counts down. Tests script the server or
 * Prefs before calling Start, step until a state or request shows up, then check the requests sent
 * and the event kept. Where only the manager's own methods matter, events are switched off so that
 * no download interferes.
 */
using Common.Connection;
using Common.Managers;
using Game.Tests.Common;
using Game.Tests.Common.Connection;
using Gameplay;
using Platform.Storage;
using WeeklyEvents;

namespace Game.Tests.Live.WeeklyEvents;

public sealed class WeeklyEventManagerTests : IDisposable
{
    private readonly BackendTestHost env = new();
    private readonly EventServer server;

    public WeeklyEventManagerTests() => server = new EventServer(env.Backend);

    public void Dispose() => env.Dispose();

    private static readonly string[] Names = ["First", "Second", "Third"];

    // The managers of the main scene the events need, with the settings switching events on or off.
    private WeeklyEventManager Start(bool enabled = true, int definitions = 3)
    {
        var root = new GameObject("Managers");
        Add<GameCallbacksManager>(root);
        Add<ConnectionInfoManager>(root);
        Add<WebRequestManager>(root);
        var events = Add<WeeklyEventManager>(root);
        // Zero definitions give an empty list, the case without any look.
        events.weeklyEvents = [.. Names.Take(definitions).Select(name =>
        {
            var definition = DataAsset.Create<WeeklyEventDefinition>();
            definition.Name = name;
            return definition;
        })];
        // The switch is set before the container is added, so the settings already carry it when
        // the managers come up.
        Add<OfflineModelManager>(root).change = settings => settings.SetBool(WeeklyEventModule.keyEventEnabled, enabled);
        root.AddComponent<ManagersContainer>();
        return events;
    }

    /// <summary>
    /// Gives each manager a child object of its own, named after its type, under the shared root.
    /// </summary>
    private static T Add<T>(GameObject root) where T : Component, new()
    {
        var child = new GameObject(typeof(T).Name);
        child.Transform.SetParent(root.Transform, false);
        return child.AddComponent<T>();
    }

    private IReadOnlyList<LocalBackend.Request> Asked(string action) => env.Backend.To(EventServer.Controller + action);

    [Fact]
    public void TheEventIsAskedForTheDefaultWeekForThisGameOnAndroid()
    {
        Start();

        Assert.True(env.StepUntil(() => Asked("GetEventByDuration").Count > 0));
        // 604800 seconds are seven days.
        Assert.Equal("eventDuration=604800&gameName=" + BackendConfig.Current.GameName + "&platform=android", Asked("GetEventByDuration")[0].Query);
    }

    [Fact]
    public void EventsSwitchedOffInTheSettingsAskTheServerNothing()
    {
        var events = Start(enabled: false);

        // An absence can only be shown after the manager has had time to ask.
        env.Settle(30);

        Assert.False(events.eventsEnabled);
        Assert.DoesNotContain(env.Backend.Requests, r => r.Path.StartsWith(EventServer.Controller, StringComparison.Ordinal));
    }

    [Fact]
    public void ADeliveredEventIsKeptWithItsShareDoneAndItsTimeAskedForIt()
    {
        // 250 of 1000 blocks must be kept as a share of 0.25, worked out from the counts, since
        // the progress sent is 0.
        server.Reply("GetEventByDuration", EventServer.Event("week-7", 2, blockCount: 250, blocksRequired: 1000));
        server.Reply("GetTimeLeft", "3600");
        var events = Start();

        Assert.True(env.StepUntil(() => events.timeLeft > 0));

        var kept = SavedWeeklyEvent.Read(Prefs.GetString(WeeklyEventManager.LAST_EVENT_PREFS));
        Assert.Equal(("week-7", 2, 0.25f), (kept!.eventId, kept.eventIndex, kept.progress));
        Assert.Equal("eventId=week-7&gameName=" + BackendConfig.Current.GameName, Asked("GetTimeLeft")[0].Query);
        Assert.Equal("Second", events.GetCurrentEventDefinition()!.Name);
        Assert.True(events.initialized);
    }

    [Fact]
    public void AGoalOfNoBlocksCountsNothingDone()
    {
        // With a goal of zero, 5 / 0 has no usable share, so the progress must come out as 0.
        server.Reply("GetEventByDuration", EventServer.Event("empty", 1, blockCount: 5, blocksRequired: 0));
        var events = Start();

        Assert.True(env.StepUntil(() => events.savedEvent != null));

        Assert.Equal(0f, events.savedEvent!.progress);
    }

    /// <summary>
    /// The number counts from one and wraps both ways over three definitions: 4 comes back to the
    /// first, 0 is one step before the first and so the third, and -1 is the second.
    /// </summary>
    [Theory]
    [InlineData(1, "First")]
    [InlineData(2, "Second")]
    [InlineData(3, "Third")]
    [InlineData(4, "First")]
    [InlineData(0, "Third")]
    [InlineData(-1, "Second")]
    public void TheRunningNumberPicksTheDefinitionRoundTheList(int index, string expected)
    {
        var events = Start(enabled: false);
        events.SaveEvent(new SavedWeeklyEvent { eventId = "e", eventIndex = index });

        Assert.Equal(expected, events.GetCurrentEventDefinition()!.Name);
    }

    [Fact]
    public void WithoutDefinitionsOrAnEventThereIsNoLook()
    {
        var events = Start(enabled: false, definitions: 0);
        Assert.Null(events.GetCurrentEventDefinition());
        // An event alone is not enough: with an empty list there is nothing to pick, and the wrap
        // must not fail on a length of zero.
        events.SaveEvent(new SavedWeeklyEvent { eventId = "e", eventIndex = 1 });
        Assert.Null(events.GetCurrentEventDefinition());
    }

    /// <summary>
    /// An answer that is no number counts as 60 seconds. Spaces round a number and a comma between
    /// its thousands are accepted.
    /// </summary>
    [Theory]
    [InlineData("x", 60f)]
    [InlineData("", 60f)]
    [InlineData(" 1,200.5 ", 1200.5f)]
    public void ATimeLeftAnswerStartsTheCountdown(string answer, float expected)
    {
        server.Reply("GetEventByDuration", EventServer.Event("e", 1));
        server.Reply("GetTimeLeft", answer);
        var events = Start();

        Assert.True(env.StepUntil(() => events.timeLeft > 0));

        // Stepping stops as soon as the time is set, so the countdown has not yet taken anything
        // off and the exact value can be compared.
        Assert.Equal(expected, events.timeLeft);
        Assert.Empty(Asked("GetIsEventFinished"));
    }

    /// <summary>
    /// Zero and negative answers are real numbers, so they do not get the 60 seconds an unreadable
    /// one gets. The time stays at 0, not -30, and the server is asked about the end.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-30")]
    public void NoTimeLeftAsksWhetherTheEventIsFinished(string answer)
    {
        server.Reply("GetEventByDuration", EventServer.Event("e", 1));
        server.Reply("GetTimeLeft", answer);
        var events = Start();

        Assert.True(env.StepUntil(() => Asked("GetIsEventFinished").Count > 0));

        Assert.Equal(0f, events.timeLeft);
    }

    [Fact]
    public void TheCountdownRunsInRealTimeAndAsksAgainWhenItEnds()
    {
        server.Reply("GetEventByDuration", EventServer.Event("e", 1));
        server.Reply("GetTimeLeft", "2");
        var events = Start();
        Assert.True(env.StepUntil(() => events.timeLeft > 0));
        // Game time stands still from here, so a countdown on scaled time would never reach its
        // end.
        Time.TimeScale = 0f;

        // The first request came at the start, and the second must follow when the two seconds are
        // over, within the four allowed.
        Assert.True(env.StepUntil(() => Asked("GetTimeLeft").Count == 2, 4));
    }

    [Fact]
    public void AFailedTryThatARetryMendsKeepsEventsOn()
    {
        // Two errors and then the answer make three tries, the last one that is allowed.
        server.Fail("GetEventByDuration", 2);
        server.Reply("GetEventByDuration", EventServer.Event("late", 1));
        var events = Start();

        Assert.True(env.StepUntil(() => events.savedEvent != null));

        Assert.Equal(3, Asked("GetEventByDuration").Count);
        Assert.True(events.eventsEnabled);
    }

    [Fact]
    public void EveryTryFailingSwitchesEventsOff()
    {
        // Three errors use up every try, so nothing is left to ask with and events go off.
        server.Fail("GetEventByDuration", 3);
        var events = Start();

        Assert.True(env.StepUntil(() => !events.eventsEnabled));

        Assert.Equal(3, Asked("GetEventByDuration").Count);
        Assert.Null(events.savedEvent);
    }

    /// <summary>
    /// The answer is handed straight to the download callback. An array, broken text and an empty
    /// body must each be turned down without clearing the event already kept.
    /// </summary>
    [Theory]
    [InlineData("[1,2]")]
    [InlineData("not json")]
    [InlineData("")]
    public void AnAnswerThatIsNoEventLeavesTheKeptOne(string answer)
    {
        var events = Start(enabled: false);
        events.SaveEvent(new SavedWeeklyEvent { eventId = "kept", eventIndex = 1 });

        events.OnEventDownloaded(answer);

        Assert.Equal("kept", events.savedEvent!.eventId);
    }

    [Fact]
    public void AKeptEventIsNotAskedForAgainAtTheNextStart()
    {
        // Stored before Start, because the manager takes its kept event from Prefs as it comes up.
        // It then asks only for the time left.
        Prefs.SetString(WeeklyEventManager.LAST_EVENT_PREFS, EventServer.Event("kept", 3));
        server.Reply("GetTimeLeft", "100");
        var events = Start();

        Assert.True(env.StepUntil(() => events.timeLeft > 0));

        Assert.Empty(Asked("GetEventByDuration"));
        Assert.Equal("Third", events.GetCurrentEventDefinition()!.Name);
    }
}
