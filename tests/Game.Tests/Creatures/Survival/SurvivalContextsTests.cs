/*
 * Exercises a SurvivalContextsBroadcaster of its own, apart from the shared instance, so nothing
 * registered elsewhere is heard. Tests register a listener under a context type, publish objects
 * with UpdateContext, and read the calls counted and the contexts kept. xUnit makes a new
 * broadcaster and counter for each test, so counts start at zero.
 */
using Gameplay;
using Platform.Diagnostics;

namespace Game.Tests.Creatures.Survival;

/// The survival contexts' broadcaster: the latest object of each kind and the listeners of each kind.
public sealed class SurvivalContextsTests
{
    private sealed class Counter
    {
        public int calls;

        /// <summary>
        /// Passed as a method group: each mention makes a new delegate, but delegates with the same
        /// target and method are equal, which lets Unregister find the one registered earlier.
        /// </summary>
        public void Count() => calls++;
    }

    private readonly SurvivalContextsBroadcaster broadcaster = new();
    private readonly Counter counter = new();

    [Fact]
    public void TheSameObjectPublishedTwiceIsKeptOnceAndHeardTwice()
    {
        var day = new DayTimeContext();
        Assert.Null(broadcaster.GetContext<DayTimeContext>());
        broadcaster.Register<DayTimeContext>(counter.Count);

        broadcaster.UpdateContext(day);
        // The second publishing finds the object already kept and adds nothing, yet the listener
        // still runs, so a context changed in place can be announced again.
        broadcaster.UpdateContext(day);

        Assert.Same(day, Assert.Single(broadcaster.GetAllContexts()));
        Assert.Equal(2, counter.calls);
    }

    [Fact]
    public void ARegistrationMadeTwiceRunsTwiceUntilOneIsTakenBack()
    {
        broadcaster.Register<DayTimeContext>(counter.Count);
        broadcaster.Register<DayTimeContext>(counter.Count);
        broadcaster.UpdateContext(new DayTimeContext());
        Assert.Equal(2, counter.calls);

        // Takes away one of the two equal registrations: two calls from the first publishing and
        // one from the second make 3.
        broadcaster.Unregister<DayTimeContext>(counter.Count);
        broadcaster.UpdateContext(new DayTimeContext());

        Assert.Equal(3, counter.calls);
    }

    [Fact]
    public void TakingBackAnUnknownKindMakesNoEntry()
    {
        broadcaster.Unregister<CombatTimeContext>(counter.Count);

        Assert.Empty(broadcaster.onUpdateContextDictionary);
    }

    [Fact]
    public void KindsAndActionsOfDifferentLengthsAreRefused()
    {
        var errors = new List<string>();
        void OnLog(LogLevel level, string message)
        {
            if (level == LogLevel.Error) errors.Add(message);
        }
        // The log event outlives the test, so the handler is removed in the finally block even
        // when Register throws.
        Log.MessageLogged += OnLog;
        try
        {
            // Two kinds with one action: the whole call is refused, so not even the first kind,
            // which has an action, gets an entry.
            broadcaster.Register([typeof(DayTimeContext), typeof(CombatTimeContext)], [counter.Count]);
        }
        finally
        {
            Log.MessageLogged -= OnLog;
        }

        Assert.Empty(broadcaster.onUpdateContextDictionary);
        Assert.Equal(["contextTypes size must be the same as onContextUpdated size!!! Can not register"], errors);
    }

    [Fact]
    public void ClearingForgetsContextsAndKindsButNotTheListenersOfEverything()
    {
        var all = new Counter();
        broadcaster.RegisterForAll(all.Count);
        broadcaster.Register<DayTimeContext>(counter.Count);
        broadcaster.UpdateContext(new DayTimeContext());

        broadcaster.Clear();
        broadcaster.UpdateContext(new DayTimeContext());

        // The kind's listener heard only the publishing before Clear, the listener of everything
        // heard both, and the one context kept is the second.
        Assert.Equal(1, counter.calls);
        Assert.Equal(2, all.calls);
        Assert.Single(broadcaster.GetAllContexts());
    }

    [Fact]
    public void AListenerThatPublishesNestsTheSecondBroadcast()
    {
        var order = new List<string>();
        var combat = new CombatTimeContext();
        broadcaster.Register<DayTimeContext>(() =>
        {
            order.Add("day");
            // The inner broadcast runs to its end before this call returns, which puts "combat"
            // between the two entries of the outer listener.
            broadcaster.UpdateContext(combat);
            order.Add("day done");
        });
        broadcaster.Register<CombatTimeContext>(() => order.Add("combat"));

        broadcaster.UpdateContext(new DayTimeContext());

        Assert.Equal(["day", "combat", "day done"], order);
        Assert.Same(combat, broadcaster.GetContext<CombatTimeContext>());
    }
}
