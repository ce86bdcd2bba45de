/*
 * Checks the order in which a state machine calls start, freeze, unfreeze and finish on its
 * states. The recording states append to one static journal, and TakeJournal copies and clears it,
 * so each assertion sees just the calls made since the last take. Pushes, pops and sets are only
 * queued when called; Pump or a host step applies them, which is why tests check the journal after
 * pumping. Most tests pump once at the start to bring in the starting state and then discard its
 * journal entry. The constructor builds the object tree and resets the static fields before each
 * test.
 */
using Common.Managers;
using Common.Managers.States;
using Common.Utils.TestsSuite;
using Platform.Hosting;

namespace Game.Tests.Common.Managers;

public class Greeting : StartParameter
{
    public string Text = "";
}

public abstract class RecordingState : State
{
    /// <summary>
    /// Static, so that calls on different state objects land in one list and their relative order
    /// can be compared.
    /// </summary>
    public static readonly List<string> Journal = new();
    /// <summary>
    /// Compared with the exact runtime type, so a base type here would not make a derived state
    /// fail. Null lets every state start.
    /// </summary>
    public static Type? FailOnStart;
    public StartParameter? LastParameter;
    /// <summary>
    /// Counted per instance and kept out of the journal, so updates made by a pump don't disturb
    /// the expected transition lists.
    /// </summary>
    public int Updates;

    private string Label => GetType().Name;

    public override void StartState(StartParameter? startParameter)
    {
        // Throws before the parameter is stored and the journal is written, so a failed start
        // leaves no start entry. The failure tests see only the calls made around it.
        if (FailOnStart == GetType()) throw new InvalidOperationException("cannot start " + Label);
        LastParameter = startParameter;
        Journal.Add("start " + Label);
    }

    public override void UpdateState() => Updates++;

    public override void FreezeState() => Journal.Add("freeze " + Label);

    public override void UnfreezeState() => Journal.Add("unfreeze " + Label);

    public override void FinishState() => Journal.Add("finish " + Label);
}

public class TitleState : RecordingState
{
}

public class PlayState : RecordingState
{
}

public class PopupState : RecordingState
{
}

public class SpecialPlayState : PlayState
{
}

public class HiddenState : RecordingState
{
}

public class ChainState : RecordingState
{
    public override void StartState(StartParameter? startParameter)
    {
        // Runs first so that "start ChainState" is journalled before anything the nested push
        // causes. The push is made while the machine is still applying its queue.
        base.StartState(startParameter);
        Manager.Get<StateMachineManager>()!.PushState<PopupState>();
    }
}

public sealed class StateMachineTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly StateMachineManager machine;

    public StateMachineTests()
    {
        // Static fields outlive the test object, which xUnit creates anew for each test, so
        // leftovers from an earlier test must go first.
        RecordingState.Journal.Clear();
        RecordingState.FailOnStart = null;
        var root = new GameObject("Managers");
        var states = new GameObject("StateMachine");
        states.Transform.SetParent(root.Transform, false);
        machine = states.AddComponent<StateMachineManager>();
        // TitleState must stay first: startingState is read from child 0, and the registry test
        // expects it as the match for the base type.
        foreach (var type in new[] { typeof(TitleState), typeof(PlayState), typeof(PopupState), typeof(ChainState) })
        {
            var obj = new GameObject(type.Name);
            obj.Transform.SetParent(states.Transform, false);
            obj.AddComponent(type);
        }
        var hidden = new GameObject(nameof(HiddenState));
        hidden.Transform.SetParent(states.Transform, false);
        hidden.AddComponent<HiddenState>();
        hidden.SetActive(false);
        machine.startingState = states.Transform.GetChild(0).GetComponent<TitleState>();
        // Added last, once the state children, the inactive one and startingState are in place,
        // because the tests then use the machine without initialising it themselves.
        root.AddComponent<ManagersContainer>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Returns a copy, since clearing the shared list would otherwise empty the result too.
    /// </summary>
    private string[] TakeJournal()
    {
        var entries = RecordingState.Journal.ToArray();
        RecordingState.Journal.Clear();
        return entries;
    }

    [Fact]
    public void StartingStateIsPushedOnTheFirstPumpOfTheFrame()
    {
        Assert.Null(machine.currentState);
        host.Step();
        Assert.IsType<TitleState>(machine.currentState);
        Assert.Equal(new[] { "start TitleState" }, TakeJournal());
        // One host step both applies the starting push and updates the new state, hence exactly
        // one update.
        Assert.Equal(1, machine.GetStateInstance<TitleState>()!.Updates);
    }

    [Fact]
    public void TransitionsQueuedInOnePassApplyInOrderOnTheNext()
    {
        machine.Pump();
        TakeJournal();
        machine.PushState<PlayState>();
        machine.PushState<PopupState>(new Greeting { Text = "hi" });
        // Both pushes are still waiting, so the top has not changed yet.
        Assert.IsType<TitleState>(machine.currentState);

        machine.Pump();
        // Starting from Title alone, the first push freezes Title and starts Play, and the second
        // freezes Play and starts Popup, all within one pump.
        Assert.Equal(new[] { "freeze TitleState", "start PlayState", "freeze PlayState", "start PopupState" }, TakeJournal());
        Assert.Equal("hi", Assert.IsType<Greeting>(machine.GetStateInstance<PopupState>()!.LastParameter).Text);

        machine.PopState();
        machine.Pump();
        Assert.Equal(new[] { "finish PopupState", "unfreeze PlayState" }, TakeJournal());
        Assert.True(machine.IsStateInStack(typeof(TitleState)));
        Assert.False(machine.IsStateInStack(typeof(PopupState)));
    }

    [Fact]
    public void PushOfTheTopTypeRestartsItWithTheNewParameter()
    {
        machine.Pump();
        machine.PushState<PlayState>();
        machine.Pump();
        TakeJournal();
        var parameter = new Greeting();
        machine.PushState<PlayState>(parameter);
        machine.Pump();
        // Title gets no call because it is already frozen below; only the top is finished and
        // started again.
        Assert.Equal(new[] { "finish PlayState", "start PlayState" }, TakeJournal());
        Assert.Same(parameter, machine.GetStateInstance<PlayState>()!.LastParameter);

        // A single pop reaches Title, which proves the restart did not add a second PlayState
        // entry.
        machine.PopState();
        machine.Pump();
        Assert.Equal(new[] { "finish PlayState", "unfreeze TitleState" }, TakeJournal());
    }

    [Fact]
    public void SetStateReplacesTheTopAndTheStateBelowSeesUnfreezeThenFreeze()
    {
        machine.Pump();
        machine.PushState<PlayState>();
        machine.Pump();
        TakeJournal();
        machine.SetState<PopupState>();
        machine.Pump();
        // Replacing acts as a pop followed by a push, so Title briefly becomes the top and gets
        // both calls.
        Assert.Equal(new[] { "finish PlayState", "unfreeze TitleState", "freeze TitleState", "start PopupState" }, TakeJournal());
    }

    [Fact]
    public void PopUntilStopsAtTheTypeOrADerivedOneAndWarnsWhenItEmptiesTheStack()
    {
        machine.Pump();
        machine.PushState<PlayState>();
        machine.PushState<PopupState>();
        machine.Pump();
        TakeJournal();

        machine.PopStatesUntil<PlayState>();
        machine.Pump();
        Assert.Equal(new[] { "finish PopupState", "unfreeze PlayState" }, TakeJournal());

        // PlayState is already on top, so nothing is popped.
        machine.PopStatesUntil<PlayState>();
        machine.Pump();
        Assert.Empty(TakeJournal());

        using var log = new LogCapture();
        // PopupState left the stack earlier, so the search finishes Play and then Title, finds
        // nothing, and leaves currentState null with a warning.
        machine.PopStatesUntil<PopupState>();
        machine.Pump();
        Assert.Equal(new[] { "finish PlayState", "unfreeze TitleState", "finish TitleState" }, TakeJournal());
        Assert.Null(machine.currentState);
        Assert.Contains(log.Warnings, w => w.StartsWith("Popped, but couldn't get to "));
    }

    [Fact]
    public void TransitionsQueuedDuringThePassJoinTheSamePass()
    {
        machine.Pump();
        TakeJournal();
        machine.PushState<ChainState>();
        machine.Pump();
        Assert.Equal(new[] { "freeze TitleState", "start ChainState", "freeze ChainState", "start PopupState" }, TakeJournal());
        // The nested push is applied before the update, so only the final top, PopupState, is
        // updated in this pump.
        Assert.Equal(1, machine.GetStateInstance<PopupState>()!.Updates);
        Assert.Equal(0, machine.GetStateInstance<ChainState>()!.Updates);
    }

    [Fact]
    public void PushOfAnUnregisteredTypeThrowsWithoutFreezingTheTop()
    {
        machine.Pump();
        TakeJournal();
        machine.PushState<HiddenState>();
        // Queued behind the failing push to show that the exception does not lose it: the next
        // pump starts PlayState.
        machine.PushState<PlayState>();
        var error = Assert.Throws<InvalidOperationException>(() => machine.Pump());
        Assert.Equal("Requested use of nonexisting state: " + typeof(HiddenState).FullName, error.Message);
        Assert.Empty(TakeJournal());
        Assert.IsType<TitleState>(machine.currentState);

        machine.Pump();
        Assert.Equal(new[] { "freeze TitleState", "start PlayState" }, TakeJournal());
    }

    [Fact]
    public void PushWhoseStartFailsGivesTheTopBackToTheStateBelow()
    {
        machine.Pump();
        TakeJournal();
        RecordingState.FailOnStart = typeof(PlayState);
        machine.PushState<PlayState>();
        Assert.Throws<InvalidOperationException>(() => machine.Pump());
        // Title was frozen before PlayState failed to start, so it must be unfrozen to be usable
        // as the top again.
        Assert.Equal(new[] { "freeze TitleState", "unfreeze TitleState" }, TakeJournal());
        Assert.IsType<TitleState>(machine.currentState);
        Assert.False(machine.IsStateInStack(typeof(PlayState)));

        // One pop now empties the stack, so no trace of the failed PlayState remains in it.
        machine.PopState();
        machine.Pump();
        Assert.Equal(new[] { "finish TitleState" }, TakeJournal());
        Assert.Null(machine.currentState);
    }

    [Fact]
    public void RestartWhoseStartFailsUnfreezesTheStateBelow()
    {
        machine.Pump();
        machine.PushState<PlayState>();
        machine.Pump();
        TakeJournal();
        RecordingState.FailOnStart = typeof(PlayState);
        machine.PushState<PlayState>();
        Assert.Throws<InvalidOperationException>(() => machine.Pump());
        // PlayState was already finished when its new start failed, so it leaves the stack and
        // Title takes over.
        Assert.Equal(new[] { "finish PlayState", "unfreeze TitleState" }, TakeJournal());
        Assert.IsType<TitleState>(machine.currentState);
    }

    [Fact]
    public void StateAlreadyDeeperInTheStackIsNotStackedTwice()
    {
        machine.Pump();
        machine.PushState<PlayState>();
        machine.Pump();
        TakeJournal();
        using var log = new LogCapture();
        // Title sits frozen under Play. The push is dropped with a warning and neither state gets
        // a call.
        machine.PushState<TitleState>();
        machine.Pump();
        Assert.Empty(TakeJournal());
        Assert.IsType<PlayState>(machine.currentState);
        Assert.NotEmpty(log.Warnings);
    }

    [Fact]
    public void RegistrySkipsInactiveStatesAndAlwaysHasTheTestSuite()
    {
        Assert.False(machine.ContainsState(typeof(HiddenState)));
        Assert.False(machine.IsStateInStack(typeof(HiddenState)));
        Assert.Throws<InvalidOperationException>(() => machine.GetStateInstance(typeof(HiddenState)));
        Assert.True(machine.ContainsState<TestsSuiteState>());
        // The constructor creates no object for this state, yet the machine has it as a child.
        Assert.NotNull(machine.Transform.Find(nameof(TestsSuiteState)));
        Assert.True(machine.ContainsState<RecordingState>());
        // A lookup by base type gives an instance of a derived state, here the first child.
        Assert.IsType<TitleState>(machine.GetStateInstance(typeof(RecordingState)));
    }

    [Fact]
    public void CurrentStateTestsAcceptBaseTypes()
    {
        Assert.False(machine.IsCurrentStateA<State>());
        machine.Pump();
        Assert.True(machine.IsCurrentStateA<RecordingState>());
        Assert.True(machine.IsCurrentStateA(typeof(TitleState)));
        Assert.False(machine.IsCurrentStateA<PlayState>());
    }

    [Fact]
    public void DuplicateStateTypeStopsTheMachineStart()
    {
        // Ends the constructor's host before another one is created. The test's own Dispose calls
        // it again afterwards.
        host.Dispose();
        using var second = new HeadlessHost();
        using var log = new LogCapture();
        var obj = new GameObject("StateMachine");
        var sm = obj.AddComponent<StateMachineManager>();
        // One PlayState sits on the machine's own object and one on a child, so the registry has
        // to look at both to find the duplicate.
        obj.AddComponent<PlayState>();
        var child = new GameObject("Again");
        child.Transform.SetParent(obj.Transform, false);
        child.AddComponent<PlayState>();
        var error = Assert.Throws<InvalidOperationException>(() => sm.Init());
        Assert.Contains("Duplicated state of type ", error.Message);
    }
}
