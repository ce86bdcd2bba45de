/*
 * Checks the event bus: who hears a raised event, in what order, and which events are kept for
 * later reading. A raise carries an EventLifeTime, which the listener's mask must accept and which
 * decides whether the event is stored, while a ListenerLifeTime says how long a registration
 * lasts. The listeners write short lines to the heard list, so many tests register, raise and
 * compare that list. The bus comes from a static Instance, while a headless host is made and
 * disposed for each test and runs frames and scenes where needed.
 */
using Platform.Hosting;
using UEM;
using static UEM.UniversalEventsMagistral;

namespace Game.Tests.Common.UEM;

/// <summary>
/// A struct, so that the copy made by a raise can be told from the caller's variable.
/// </summary>
public struct ScoreEvent
{
    public int Points;
}

/// <summary>
/// A class, so that a listener can be bound to one particular instance.
/// </summary>
public class ObjectEvent
{
    public string Name = "";
}

public sealed class EventBusTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly UniversalEventsMagistral bus = UniversalEventsMagistral.Instance;
    private readonly List<string> heard = new();

    public void Dispose() => host.Dispose();

    private void First(EventContext c) => heard.Add("first " + c.Translate<ScoreEvent>().Points);

    private void Second(EventContext c) => heard.Add("second " + c.Translate<ScoreEvent>().Points);

    private void OnObject(EventContext c) => heard.Add("object " + c.Translate<ObjectEvent>().Name);

    private void OnAnything(EventContext c) => heard.Add("root " + c.Type.Name);

    /// <summary>
    /// Its method as a callback gives the bus a target that the engine can destroy.
    /// </summary>
    public class Owner : Behaviour
    {
        public int Calls;

        public void Hear(EventContext c) => Calls++;
    }

    [Fact]
    public void ListenersHearInRegistrationOrderThenBaseTypeListeners()
    {
        // Registered first yet heard last: listeners of the event's own type go before those of
        // its base type, and within a type the order of registration counts.
        bus.RegisterForEvent(typeof(object), OnAnything, EventLifeTime.All, ListenerLifeTime.Game);
        bus.RegisterForEvent<ScoreEvent>(Second, EventLifeTime.All, ListenerLifeTime.Game);
        bus.RegisterForEvent<ScoreEvent>(First, EventLifeTime.All, ListenerLifeTime.Game);
        bus.RaiseEvent(new ScoreEvent { Points = 3 }, this, EventLifeTime.OneTime);
        Assert.Equal(new[] { "second 3", "first 3", "root ScoreEvent" }, heard);
    }

    [Fact]
    public void ValueEventIsCopiedAtTheRaise()
    {
        var e = new ScoreEvent { Points = 1 };
        ScoreEvent seen = default;
        bus.RegisterForEvent<ScoreEvent>(c => seen = c.Translate<ScoreEvent>(), EventLifeTime.All, ListenerLifeTime.Game);
        // Scene lifetime keeps the event, so both the listener's copy and the stored one can be
        // checked after the caller's variable changes to 99.
        bus.RaiseEvent(e, null, EventLifeTime.Scene);
        e.Points = 99;
        Assert.Equal(1, seen.Points);
        Assert.Equal(1, bus.GetStoredEventsAlloc<ScoreEvent>(null).Single().Points);
    }

    /// <summary>
    /// A listener is called when its mask and the raised lifetime overlap; a raised 0 overlaps with
    /// nothing, so even All stays silent.
    /// </summary>
    [Theory]
    [InlineData(EventLifeTime.All, EventLifeTime.OneTime, true)]
    [InlineData(EventLifeTime.All, EventLifeTime.Game, true)]
    [InlineData(EventLifeTime.Scene, EventLifeTime.OneTime, false)]
    [InlineData(EventLifeTime.Scene, EventLifeTime.Scene, true)]
    [InlineData(EventLifeTime.OneTime, EventLifeTime.Game, false)]
    [InlineData(EventLifeTime.All, (EventLifeTime)0, false)]
    public void ListenerMaskDecidesWhichRaisesItHears(EventLifeTime accepted, EventLifeTime raised, bool hears)
    {
        bus.RegisterForEvent<ScoreEvent>(First, accepted, ListenerLifeTime.Game);
        bus.RaiseEvent(new ScoreEvent(), null, raised);
        Assert.Equal(hears, heard.Count == 1);
    }

    [Fact]
    public void SecondRegistrationOfACallbackKeepsTheFirst()
    {
        bus.RegisterForEvent<ScoreEvent>(First, EventLifeTime.Scene, ListenerLifeTime.Game);
        // The wider mask is ignored, not merged, so the OneTime raise goes unheard; the single
        // line after the Scene raise shows that the callback was not added twice.
        bus.RegisterForEvent<ScoreEvent>(First, EventLifeTime.All, ListenerLifeTime.Game);
        bus.RaiseEvent(new ScoreEvent(), null, EventLifeTime.OneTime);
        Assert.Empty(heard);
        bus.RaiseEvent(new ScoreEvent(), null, EventLifeTime.Scene);
        Assert.Single(heard);
    }

    [Fact]
    public void BoundListenersHearOnlyTheirObjectAndAreRemovedOnlyByTheBoundForm()
    {
        var a = new ObjectEvent { Name = "a" };
        var b = new ObjectEvent { Name = "b" };
        bus.RegisterForEvent<ObjectEvent>(OnObject, a, ListenerLifeTime.Game);
        // The same callback is already registered for a, so this call has no effect and raising b
        // adds no line.
        bus.RegisterForEvent<ObjectEvent>(OnObject, b, ListenerLifeTime.Game);
        bus.RaiseEvent(a, null, EventLifeTime.OneTime);
        bus.RaiseEvent(b, null, EventLifeTime.OneTime);
        Assert.Equal(new[] { "object a" }, heard);

        bus.UnregisterForEvent<ObjectEvent>(OnObject);
        bus.RaiseEvent(a, null, EventLifeTime.OneTime);

        bus.UnregisterForEvent<ObjectEvent>(OnObject, a);
        bus.RaiseEvent(a, null, EventLifeTime.OneTime);
    }

    [Fact]
    public void PlainUnregisterLeavesOtherCallbacks()
    {
        bus.RegisterForEvent<ScoreEvent>(First, EventLifeTime.All, ListenerLifeTime.Game);
        bus.RegisterForEvent<ScoreEvent>(Second, EventLifeTime.All, ListenerLifeTime.Game);
        bus.UnregisterForEvent<ScoreEvent>(First);
        // Removing a callback that is not registered for the type throws nothing and leaves the
        // other listeners in place.
        bus.UnregisterForEvent<ObjectEvent>(First);
        bus.RaiseEvent(new ScoreEvent { Points = 2 }, null, EventLifeTime.OneTime);
        Assert.Equal(new[] { "second 2" }, heard);
    }

    [Fact]
    public void ActiveSceneChangeDropsSceneListenersAndSceneHistory()
    {
        bus.RegisterForEvent<ScoreEvent>(First, EventLifeTime.All, ListenerLifeTime.Scene);
        bus.RegisterForEvent<ScoreEvent>(Second, EventLifeTime.All, ListenerLifeTime.Game);
        bus.RaiseEvent(new ScoreEvent { Points = 1 }, null, EventLifeTime.Scene);
        bus.RaiseEvent(new ScoreEvent { Points = 2 }, null, EventLifeTime.All);
        // OneTime events are delivered but not stored, so only 1 and 2 can be read back.
        bus.RaiseEvent(new ScoreEvent { Points = 3 }, null, EventLifeTime.OneTime);
        Assert.Equal(new[] { 1, 2 }, bus.GetStoredEventsAlloc<ScoreEvent>(null).Select(e => e.Points));

        SceneManager.Register("One", _ => { });
        SceneManager.Register("Other", _ => { });
        // Both scenes load beside what is there, and a frame is run to finish the loading before
        // one of them is made active.
        SceneManager.LoadSceneAsync("One", LoadSceneMode.Additive);
        SceneManager.LoadSceneAsync("Other", LoadSceneMode.Additive);
        host.Step();
        Assert.True(SceneManager.SetActiveScene(SceneManager.GetSceneByName("Other")));
        heard.Clear();

        // The scene change removed First, registered for the scene, and event 1, stored with Scene
        // lifetime; Second and event 2 outlast it.
        bus.RaiseEvent(new ScoreEvent { Points = 4 }, null, EventLifeTime.OneTime);
        Assert.Equal(new[] { "second 4" }, heard);
        Assert.Equal(new[] { 2 }, bus.GetStoredEventsAlloc<ScoreEvent>(null).Select(e => e.Points));
    }

    [Fact]
    public void StoredEventsFillTheCallersArrayInRaiseOrder()
    {
        for (var i = 1; i <= 5; i++) bus.RaiseEvent(new ScoreEvent { Points = i }, null, EventLifeTime.Scene);
        var two = new ScoreEvent[2];
        // Filling stops when the array is full, oldest events first, and the number written is
        // returned. An array without room, a filter that matches nothing or a type with no stored
        // events gives 0.
        Assert.Equal(2, bus.GetStoredEvents(two, null));
        Assert.Equal(new[] { 1, 2 }, two.Select(e => e.Points));
        Assert.Equal(0, bus.GetStoredEvents(Array.Empty<ScoreEvent>(), null));
        Assert.Equal(0, bus.GetStoredEvents(two, e => e.Points > 10));
        Assert.Equal(0, bus.GetStoredEvents(new ObjectEvent[3], null));
        Assert.Equal(5, bus.GetEventContexts().Count);
    }

    [Fact]
    public void GameHistoryKeepsOnlyTheNewestEventsOfAType()
    {
        // Points run from 0 to the limit plus 9; the ten oldest are dropped, so the kept ones
        // start at 10.
        for (var i = 0; i < GAME_HISTORY_LIMIT + 10; i++) bus.RaiseEvent(new ScoreEvent { Points = i }, null, EventLifeTime.All);
        var kept = bus.GetStoredEventsAlloc<ScoreEvent>(null);
        Assert.Equal(GAME_HISTORY_LIMIT, kept.Count);
        Assert.Equal(10, kept[0].Points);
        Assert.Equal(GAME_HISTORY_LIMIT + 9, kept[^1].Points);
    }

    [Fact]
    public void ListenersMayRegisterAndUnregisterDuringADelivery()
    {
        void Late(EventContext c) => heard.Add("late");
        void Changer(EventContext c)
        {
            heard.Add("changer");
            // Second loses its turn in the running delivery, while Late has to wait for the next
            // raise. There Changer registers Late again, but an equal delegate is already held, so
            // it is heard once.
            bus.UnregisterForEvent<ScoreEvent>(Second);
            bus.RegisterForEvent<ScoreEvent>(Late, EventLifeTime.All, ListenerLifeTime.Game);
        }

        bus.RegisterForEvent<ScoreEvent>(Changer, EventLifeTime.All, ListenerLifeTime.Game);
        bus.RegisterForEvent<ScoreEvent>(Second, EventLifeTime.All, ListenerLifeTime.Game);
        bus.RaiseEvent(new ScoreEvent(), null, EventLifeTime.OneTime);
        Assert.Equal(new[] { "changer" }, heard);

        heard.Clear();
        bus.RaiseEvent(new ScoreEvent(), null, EventLifeTime.OneTime);
        Assert.Equal(new[] { "changer", "late" }, heard);
    }

    [Fact]
    public void ListenerWhoseOwnerWasDestroyedIsDropped()
    {
        var owner = new GameObject("owner").AddComponent<Owner>();
        bus.RegisterForEvent<ScoreEvent>(owner.Hear, EventLifeTime.All, ListenerLifeTime.Game);
        bus.RaiseEvent(new ScoreEvent(), null, EventLifeTime.OneTime);
        // DestroyImmediate takes effect before the next raise; the C# object can still be read,
        // and its count stays at 1.
        EngineObject.DestroyImmediate(owner.GameObject);
        bus.RaiseEvent(new ScoreEvent(), null, EventLifeTime.OneTime);
        Assert.Equal(1, owner.Calls);
    }

    [Fact]
    public void FailingListenerStopsTheDeliveryAndTheEventIsNotKept()
    {
        bus.RegisterForEvent<ScoreEvent>(_ => throw new InvalidOperationException("boom"), EventLifeTime.All, ListenerLifeTime.Game);
        bus.RegisterForEvent<ScoreEvent>(First, EventLifeTime.All, ListenerLifeTime.Game);
        // The exception reaches the caller of RaiseEvent and First is not called. Game lifetime
        // would otherwise keep the event, but a delivery cut short leaves it out of the history.
        Assert.Throws<InvalidOperationException>(() => bus.RaiseEvent(new ScoreEvent(), null, EventLifeTime.Game));
        Assert.Empty(heard);
        Assert.Empty(bus.GetStoredEventsAlloc<ScoreEvent>(null));
    }

    [Fact]
    public void TranslateRefusesTheWrongType()
    {
        bus.RaiseEvent(new ObjectEvent(), null, EventLifeTime.Scene);
        var context = bus.GetEventContexts().Single();
        Assert.Throws<InvalidCastException>(() => context.Translate<string>());
        Assert.Equal(typeof(ObjectEvent), context.Type);
        Assert.EndsWith("with Scene lifetime", context.ToString());
    }

    [Fact]
    public void DelayedRaiseOfZeroIsAtOnceAndALaterOneArrivesOnTheFrameLoop()
    {
        bus.RegisterForEvent<ScoreEvent>(First, EventLifeTime.All, ListenerLifeTime.Game);
        // No frame runs before the check, because a zero delay raises inside the call.
        bus.RaiseEventDelayed(new ScoreEvent { Points = 1 }, null, 0f, EventLifeTime.OneTime);
        Assert.Equal(new[] { "first 1" }, heard);

        // Real time, not game time: the wait runs on while the game is stopped.
        Time.TimeScale = 0;
        bus.RaiseEventDelayed(new ScoreEvent { Points = 2 }, null, 0.05f, EventLifeTime.OneTime);
        // Three frames make 0.048 s, just under the delay of 0.05 s; the fourth reaches 0.064 s
        // and delivers.
        host.StepFrames(3, 0.016f);
        Assert.Single(heard);
        host.Step(0.016f);
        Assert.Equal("first 2", Assert.Single(heard.Skip(1)));
    }
}
