/*
 * Checks the fact store, where each fact holds a list of contexts and exists while that list is
 * not empty. Changes made during a frame are gathered, and host.Step runs the pass that tells each
 * listener once about the changed facts it follows. Signal contexts are removed at the end of that
 * pass, and persistent ones survive a gameplay restart. Tests therefore change facts, step the
 * host, and then look at the recorded calls and at the store.
 */
using Common.Facts;
using Common.Behaviours;
using Platform.Hosting;
using Platform.Storage;
using States;

namespace Game.Tests.Common.Facts;

public sealed class GameplayFactsTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the engine is up by the time
    /// GameplayFacts.get is read.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly GameplayFacts facts;

    public GameplayFactsTests() => facts = GameplayFacts.get!;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Records every notice and can run extra code in the middle of a pass through OnCall.
    /// </summary>
    private sealed class Listener : IFactChangedListener
    {
        public readonly List<HashSet<Fact>> Calls = new();
        public Action<HashSet<Fact>>? OnCall;

        public void OnFactsChanged(HashSet<Fact> changed)
        {
            // Copied so that the record stays as it was even if the caller changes its set
            // afterwards.
            Calls.Add(new HashSet<Fact>(changed));
            OnCall?.Invoke(changed);
        }
    }

    /// <summary>
    /// A listener that is also an engine component, so it can be destroyed while still registered.
    /// </summary>
    public class ListenerComponent : Behaviour, IFactChangedListener
    {
        public int Calls;

        public void OnFactsChanged(HashSet<Fact> facts) => Calls++;
    }

    private Listener Listen(params Fact[] which)
    {
        var listener = new Listener();
        facts.RegisterFactChangedListener(listener, which);
        return listener;
    }

    [Fact]
    public void ListenerIsToldOncePerFrameWithEveryChangedFactItFollows()
    {
        var listener = Listen(Fact.MOVEMENT, Fact.BLOCK_HELD, Fact.UNDERWATER);
        facts.AddFact(Fact.MOVEMENT, null);
        facts.SetFact(Fact.BLOCK_HELD, true);
        facts.AddSignalFact(Fact.UNDERWATER);
        // Nobody here follows LOADING, so it must be missing from the set checked below.
        facts.AddFact(Fact.LOADING, null);
        // Changing a fact tells nobody at once; notices wait for the step.
        Assert.Empty(listener.Calls);

        host.Step();
        Assert.Equal(new HashSet<Fact> { Fact.MOVEMENT, Fact.BLOCK_HELD, Fact.UNDERWATER }, Assert.Single(listener.Calls));

        host.Step();
        Assert.Single(listener.Calls);
    }

    [Fact]
    public void AddAndRemoveInOneFrameNotifiesOnceAndTheFactIsAbsent()
    {
        var seen = new List<bool>();
        var listener = Listen(Fact.VOXEL_SELECTED);
        listener.OnCall = _ => seen.Add(facts.FactExists(Fact.VOXEL_SELECTED));
        var context = new FactContext();
        facts.SetContext(Fact.VOXEL_SELECTED, context, true);
        facts.SetContext(Fact.VOXEL_SELECTED, context, false);
        // The fact ends the frame as it began, yet the change is still announced, and the listener
        // finds it absent.
        host.Step();
        Assert.Equal(new[] { false }, seen);
    }

    [Fact]
    public void SignalContextIsSeenDuringThePassAndGoneAfterWithoutANotice()
    {
        var seen = new List<bool>();
        var listener = Listen(Fact.EVENT_POSITION);
        listener.OnCall = _ => seen.Add(facts.FactExists(Fact.EVENT_POSITION));
        facts.AddSignalFact(Fact.EVENT_POSITION);
        host.Step();
        Assert.Equal(new[] { true }, seen);
        Assert.False(facts.FactExists(Fact.EVENT_POSITION));
        host.Step();
        // Removing the signal at the end of the pass is not a change to announce, so the second
        // step adds no call.
        Assert.Single(listener.Calls);
    }

    [Fact]
    public void SignalAddedByAListenerDuringThePassIsDroppedThenAnnouncedNextPass()
    {
        var first = Listen(Fact.MOVEMENT);
        var second = Listen(Fact.GOT_HIT);
        // The signal is raised in the middle of a pass, too late to be announced in it, but the
        // clean-up at its end still removes it.
        first.OnCall = _ => facts.AddSignalFact(Fact.GOT_HIT);
        facts.AddFact(Fact.MOVEMENT, null);
        host.Step();
        Assert.Empty(second.Calls);
        Assert.False(facts.FactExists(Fact.GOT_HIT));

        var present = new List<bool>();
        second.OnCall = _ => present.Add(facts.FactExists(Fact.GOT_HIT));
        host.Step();
        // The notice does arrive one pass later, when the fact is already gone, so a listener
        // cannot rely on a signal raised this way being present.
        Assert.Equal(new[] { false }, present);
    }

    [Fact]
    public void RestartKeepsOnlyPersistentContextsAndTellsNobody()
    {
        var listener = Listen(Fact.TIME_OF_DAY, Fact.MOVEMENT);
        facts.AddFactPersistent(Fact.TIME_OF_DAY, null);
        // TIME_OF_DAY now has two contexts, one persistent and one plain; the restart must drop
        // only the plain one.
        facts.AddFact(Fact.TIME_OF_DAY, null);
        facts.AddFact(Fact.MOVEMENT, null);
        host.Step();
        // Forgets the notices for the additions, so that only the restart could add new ones.
        listener.Calls.Clear();

        facts.OnGameplayRestarted();
        host.Step();
        Assert.Empty(listener.Calls);
        Assert.True(facts.FactExists(Fact.TIME_OF_DAY));
        Assert.Single(facts.GetFactContexts<FactContext>(Fact.TIME_OF_DAY));
        Assert.False(facts.FactExists(Fact.MOVEMENT));
    }

    /// <summary>
    /// Claims both lifetimes at once, to settle which rule wins.
    /// </summary>
    private sealed class SignalAndPersistent : SignalFactContext
    {
        public override bool isPersistent => true;
    }

    [Fact]
    public void ContextThatIsBothSignalAndPersistentGoesAtTheEndOfThePass()
    {
        facts.AddFact(Fact.SURVIVAL_PHASE, new SignalAndPersistent());
        host.Step();
        // The signal rule wins: being persistent does not carry the context past the pass.
        Assert.False(facts.FactExists(Fact.SURVIVAL_PHASE));
    }

    [Fact]
    public void PlainFlagsAndContextsFollowTheirRules()
    {
        Assert.True(facts.AddFact(Fact.IN_TUTORIAL, null));
        // Null stands for a new context each time, so the second add succeeds as well and the fact
        // holds two.
        Assert.True(facts.AddFact(Fact.IN_TUTORIAL, null));
        Assert.Equal(2, facts.GetFactContexts<FactContext>(Fact.IN_TUTORIAL).Count);
        host.Step();

        // Registered after the step that announced the additions, so the list starts empty.
        var listener = Listen(Fact.IN_TUTORIAL);
        // Setting a fact that already exists changes nothing and must not cause a notice.
        facts.SetFact(Fact.IN_TUTORIAL, true);
        Assert.False(facts.AddFactIfNotExisting(Fact.IN_TUTORIAL, null));
        host.Step();
        Assert.Empty(listener.Calls);

        facts.SetFact(Fact.IN_TUTORIAL, false);
        Assert.False(facts.FactExists(Fact.IN_TUTORIAL));
        // Removing a fact or context that is already absent is allowed and does nothing.
        facts.RemoveFact(Fact.IN_TUTORIAL);
        facts.RemoveFactContext(Fact.IN_TUTORIAL, null);
        host.Step();
        Assert.Single(listener.Calls);

        var context = new FactContext();
        Assert.True(facts.AddFact(Fact.BLOCK_HELD, context));
        // The same context instance cannot be added twice to one fact, unlike null above.
        Assert.False(facts.AddFact(Fact.BLOCK_HELD, context));
    }

    [Fact]
    public void ContextLookupsPickByClassInAdditionOrder()
    {
        // For an absent fact a single lookup gives null and a list lookup gives an empty list.
        Assert.Null(facts.GetFactContext<SignalFactContext>(Fact.IN_LOVE));
        Assert.Empty(facts.GetFactContexts<FactContext>(Fact.IN_LOVE));

        var plain = new FactContext();
        var persistent = new PersistentFactContext();
        var persistent2 = new PersistentFactContext();
        facts.AddFact(Fact.IN_LOVE, plain);
        facts.AddFact(Fact.IN_LOVE, persistent);
        facts.AddFact(Fact.IN_LOVE, persistent2);
        // Derived classes match too, so FactContext fits all three contexts and the first one
        // added is returned; asking for PersistentFactContext skips the plain one.
        Assert.Same(plain, facts.GetFactContext<FactContext>(Fact.IN_LOVE));
        Assert.Same(persistent, facts.GetFactContext<PersistentFactContext>(Fact.IN_LOVE));

        facts.RemoveFactContexts<PersistentFactContext>(Fact.IN_LOVE);
        Assert.Same(plain, Assert.Single(facts.GetFactContexts<FactContext>(Fact.IN_LOVE)));
        // Removing the last context makes the fact itself disappear.
        facts.RemoveFactContexts<FactContext>(Fact.IN_LOVE);
        Assert.False(facts.FactExists(Fact.IN_LOVE));
    }

    [Fact]
    public void ReverseFactFlipsPresence()
    {
        facts.ReverseFact(Fact.BLACKOUT);
        Assert.True(facts.FactExists(Fact.BLACKOUT));
        facts.ReverseFact(Fact.BLACKOUT);
        Assert.False(facts.FactExists(Fact.BLACKOUT));
    }

    [Fact]
    public void DestroyedListenerIsSkippedAndPurged()
    {
        var obj = new GameObject("hud");
        var component = obj.AddComponent<ListenerComponent>();
        facts.RegisterFactChangedListener(component, new[] { Fact.LEVEL_UP });
        EngineObject.DestroyImmediate(obj);
        // The fact is marked as changed while its listener is already destroyed, so the pass has
        // to skip it.
        facts.NotifyFactChanged(Fact.LEVEL_UP);
        host.Step();
        Assert.Equal(0, component.Calls);
    }

    [Fact]
    public void UnregisteringDuringThePassDoesNotBreakIt()
    {
        var a = Listen(Fact.MOVEMENT);
        var b = Listen(Fact.MOVEMENT);
        // Changes the listener list while the pass is going through it, by removing b and adding a
        // newcomer.
        a.OnCall = _ =>
        {
            facts.UnregisterFactChangedListener(b, new[] { Fact.MOVEMENT });
            facts.RegisterFactChangedListener(new Listener(), new[] { Fact.MOVEMENT });
        };
        facts.AddFact(Fact.MOVEMENT, null);
        host.Step();
        Assert.Single(a.Calls);
        facts.NotifyFactChanged(Fact.MOVEMENT);
        host.Step();
        // One call in total: b was still told in the pass that removed it, and not in the next.
        Assert.Single(b.Calls);
    }

    [Fact]
    public void EndOfPassHookRunsEveryFrame()
    {
        var runs = 0;
        facts.onUpdateFinish += () => runs++;
        host.StepFrames(3);
        // No fact changed in these frames, so the hook does not depend on there being notices.
        Assert.Equal(3, runs);
    }

    [Fact]
    public void DeveloperPrintWritesTheStoreWhenSwitchedOn()
    {
        DeveloperModeBehaviour.get!.isDeveloper = true;
        using var log = new LogCapture();
        facts.AddFact(Fact.MOVEMENT, null);
        // Developer mode alone prints nothing; the stored switch must be on too.
        Assert.Empty(log.Warnings);
        // Clears the store so that the text expected below holds HUNGER alone.
        facts.RemoveFact(Fact.MOVEMENT);

        // Each call flips the stored switch: this one turns printing on, and the one further down
        // turns it off again.
        global::States.DevFragment.PrintFacts();
        Assert.Equal(1, Prefs.GetInt(GameplayFacts.PRINT_FACTS_KEY, 0));
        facts.AddFact(Fact.HUNGER, new PersistentFactContext());
        // The print happens as the fact is added, without waiting for a step.
        Assert.Equal("HUNGER\n\tPersistentFactContext, \n\n", Assert.Single(log.Warnings));

        global::States.DevFragment.PrintFacts();
        facts.AddFact(Fact.HUNGER, null);
        Assert.Single(log.Warnings);
    }
}
