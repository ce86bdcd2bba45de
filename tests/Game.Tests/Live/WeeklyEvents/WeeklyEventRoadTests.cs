/*
 * Plays the weekly event through a fully booted game. Each test boots with events switched on,
 * scripts the server through Serve before the title is left, and waits for the start screen to
 * come up over the world. From there the tests close it, cover the world or place blocks, and
 * check the state machine, the coins and the requests that reached the backend. Serve has to run
 * before Play, or the game would ask for its event without an answer ready.
 */
using Common.Facts;
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using States;
using UEM;
using WeeklyEvents;

namespace Game.Tests.Live.WeeklyEvents;

/// The event as a player meets it: the game starts with events on, the server hands one out, the start screen
/// comes up in the world and the player's blocks reach the server in batches.
public sealed class WeeklyEventRoadTests
{
    private const string EventsOn = """{"weekly.event.enabled": true}""";

    private static EventServer Serve(GameBoot boot)
    {
        // The backend's present handler is read before the constructor replaces it, so the game's
        // other requests are still answered as before.
        var server = new EventServer(boot.Env.Backend, boot.Env.Backend.Handler);
        server.Reply("GetEventByDuration", EventServer.Event("week-1", 1));
        server.Reply("GetTimeLeft", "86400");
        return server;
    }

    private static int Coins => Manager.Get<ShopManager>()!.GetCurrency("soft")!.GetCurrencyAmount();

    [Fact]
    public void TheStartScreenComesOncePerEventAndPaysItsRewardsOnce()
    {
        using var boot = new GameBoot(model: EventsOn);
        Serve(boot);
        boot.Play(boot.ToTitle());

        Assert.True(boot.StepUntil(() => boot.Current is WeeklyEventStartState, 30), "The start screen did not come up.");
        // Read while the screen is up and before OK, so the difference at the end is the event's
        // own reward.
        var coins = Coins;
        // A second settings download asks for the screen while it is open.
        Manager.Get<WeeklyEventManager>()!.startWindow.Show();
        boot.StepFor(0.5f);
        var screen = (WeeklyEventStartState)boot.Current!;
        screen.connector!.okButton!.OnClick.Invoke();
        // A second tap on the same button must not pay again: the total rises by 200, not 400.
        screen.connector.okButton.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        // Waits the whole ten seconds and expects nothing, which shows that the extra request made
        // while the screen was open was dropped.
        Assert.False(boot.StepUntil(() => boot.Current is WeeklyEventStartState, 10), "The start screen came again.");
        Assert.Equal(coins + 200, Coins);

        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());
        Assert.False(boot.StepUntil(() => boot.Current is WeeklyEventStartState, 10), "The start screen came a second time.");
        // The restarted game takes the kept event instead of asking for a new one, but still
        // learns its time left.
        Assert.Single(boot.Env.Backend.To(EventServer.Controller + "GetEventByDuration"));
        Assert.True(Manager.Get<WeeklyEventManager>()!.timeLeft > 0);
    }

    /// <summary>
    /// Two ways for the player to be away from the world: a lesson is only a fact set over play,
    /// while the menu is a state on the stack.
    /// </summary>
    [Theory]
    [InlineData("lesson")]
    [InlineData("menu")]
    public void TheStartScreenWaitsUntilThePlayerIsBackInTheWorld(string cover)
    {
        using var boot = new GameBoot(model: EventsOn);
        Serve(boot);
        boot.Play(boot.ToTitle());
        Assert.True(boot.StepUntil(() => boot.Current is WeeklyEventStartState, 30), "The start screen did not come up.");
        // Closed without its OK, it is still owed: the next settings download asks for it again.
        boot.Machine.PopState();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));

        if (cover == "lesson") GameplayFacts.get!.AddFact(Fact.IN_TUTORIAL, null);
        else boot.Machine.PushState<PauseState>();
        Manager.Get<WeeklyEventManager>()!.startWindow.Show();
        // Looks through the whole stack, so a start screen pushed beneath the menu would be caught
        // too.
        Assert.False(boot.StepUntil(() => boot.Machine.IsStateInStack<WeeklyEventStartState>(), 5), "The start screen came over the " + cover + ".");

        // Taking the cover away is all that is done here. The request made under it must still be
        // remembered, with no second call to Show.
        if (cover == "lesson") GameplayFacts.get!.RemoveFact(Fact.IN_TUTORIAL);
        else boot.Machine.PopState();
        Assert.True(boot.StepUntil(() => boot.Current is WeeklyEventStartState, 5), "The start screen did not come back in the world.");
    }

    [Fact]
    public void BlocksPlacedInARowArePostedAsOneBatchASecondAfterTheLast()
    {
        using var boot = new GameBoot(model: EventsOn);
        Serve(boot);
        boot.Play(boot.ToTitle());
        Assert.True(boot.StepUntil(() => boot.Current is WeeklyEventStartState, 30));
        ((WeeklyEventStartState)boot.Current!).connector!.okButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        var points = new List<int>();
        // Registered after the start screen is closed and before the first block, so it collects
        // just the points of the blocks below.
        UniversalEventsMagistral.Instance.RegisterForEvent<Events.WeeklyEventPointAddedEvent>(c => points.Add(((Events.WeeklyEventPointAddedEvent)c.EventObject!).amount),
            UniversalEventsMagistral.EventLifeTime.OneTime, UniversalEventsMagistral.ListenerLifeTime.Game);
        var events = Manager.Get<WeeklyEventManager>()!;

        // Ten blocks 0.2 seconds apart take two seconds, longer than the one-second wait, so the
        // batch only holds together if each block starts that wait afresh.
        for (var block = 0; block < 10; block++)
        {
            events.OnBlockPut();
            boot.StepFor(0.2f);
        }
        // Only 0.2 seconds have passed since the last block, so nothing may have been posted yet.
        Assert.Empty(boot.Env.Backend.To(EventServer.Controller + "AddPointsToEvent"));
        Assert.True(boot.StepUntil(() => boot.Env.Backend.To(EventServer.Controller + "AddPointsToEvent").Count > 0, 3));

        var post = Assert.Single(boot.Env.Backend.To(EventServer.Controller + "AddPointsToEvent"));
        Assert.EndsWith("&points=10&source=blockPlaced", post.Query, StringComparison.Ordinal);
        // The game hears of each block as one point at once, while the server gets the sum of 10
        // in a single post.
        Assert.Equal(Enumerable.Repeat(1, 10), points);
    }
}
