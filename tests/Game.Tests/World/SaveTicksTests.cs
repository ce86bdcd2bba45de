/*
 * Checks when the periodic saves are broadcast and how the callback manager treats its listeners.
 * Recorder writes down each call by name, and Count reads how often one came. The timing tests
 * enter gameplay and then step the clock to just before and just after each interval. The
 * registration test calls the broadcasts directly, without gameplay on top.
 */
using Gameplay;
using Platform.Diagnostics;
using States;

namespace Game.Tests.World;

/// <summary>
/// The frequent and infrequent save ticks of a running game, and the rules for registering with the
/// manager that sends them.
/// </summary>
public sealed class SaveTicksTests : IDisposable
{
    private sealed class Recorder : IGameCallbacksListener
    {
        public readonly List<string> Calls = [];
        public Exception? FailWith;

        public void OnGameSavedFrequent() => Calls.Add("frequent");

        public void OnGameSavedInfrequent()
        {
            // The call is noted before the throw, so a failed save still counts as one call.
            Calls.Add("infrequent");
            if (FailWith != null) throw FailWith;
        }

        public void OnGameplayStarted() => Calls.Add("started");

        public void OnGameplayRestarted() => Calls.Add("restarted");
    }

    private readonly MainSceneRun run = new();
    private readonly Recorder recorder = new();

    /// <summary>
    /// This is the recorder's first registration; a test that registers it again has to unregister
    /// it twice.
    /// </summary>
    public SaveTicksTests() => run.Callbacks.RegisterListener(recorder);

    public void Dispose() => run.Dispose();

    private int Count(string call) => recorder.Calls.Count(c => c == call);

    private void EnterGameplay()
    {
        run.Machine.SetState<GameplayState>();
        // The clock starts in the frame the state is set, so its first tick comes a frame later.
        run.Env.Host.StepFrames(2, 0.1f);
    }

    [Fact]
    public void TicksComeEveryTenAndFortyFiveSecondsOnlyWhileGameplayIsOnTop()
    {
        // Time spent on the loading screens counts nothing.
        run.Step(5);
        Assert.Equal(0, Count("frequent"));

        EnterGameplay();
        // The frequent save was already due: it fires in the first gameplay frame.
        Assert.Equal(1, Count("frequent"));
        // The first tick came on entry, so 9.5 seconds stay short of the next and one more passes
        // it at 10.5. The 33 after that reach 43.5, still under 45, and the last 2 bring the
        // infrequent save at 45.5.
        run.Step(9.5f);
        Assert.Equal(1, Count("frequent"));
        run.Step(1);
        Assert.Equal(2, Count("frequent"));
        run.Step(33);
        Assert.Equal(0, Count("infrequent"));
        run.Step(2);
        Assert.Equal(1, Count("infrequent"));
        var frequentBefore = Count("frequent");

        // A screen over gameplay stops the clock and the ticks; coming back lets them run again.
        run.Machine.PushState<DummyState>();
        // A minute is longer than both intervals, so a clock that kept running would show in
        // either count.
        run.Step(60);
        Assert.Equal(frequentBefore, Count("frequent"));
        Assert.Equal(1, Count("infrequent"));
        run.Machine.PopState();
        run.Step(50);
        // Fifty more seconds bring the played time to about 95, past the second infrequent save at
        // 90. They hold about five frequent ticks, with one either way allowed for where the pause
        // fell.
        Assert.Equal(2, Count("infrequent"));
        Assert.InRange(Count("frequent"), frequentBefore + 4, frequentBefore + 6);
    }

    [Fact]
    public void AFailingListenerIsLoggedOnceAndTheOthersStillSave()
    {
        var after = new Recorder();
        // Registered after the failing recorder, so it is reached only if the broadcast goes on
        // past the exception.
        run.Callbacks.RegisterListener(after);
        recorder.FailWith = new IOException("disk full");
        EnterGameplay();
        using var log = new Common.LogCapture();

        // Long enough for one infrequent save at 45 seconds, so a count of 1 also shows that the
        // failed call is not repeated.
        run.Step(46);

        Assert.Equal(1, Count("infrequent"));
        Assert.Equal(1, after.Calls.Count(c => c == "infrequent"));
        Assert.Single(log.Errors, e => e.Contains("disk full"));
    }

    [Fact]
    public void AListenerAddedDuringABroadcastIsCalledInItAndUnregisteringNeedsOneCallPerRegistration()
    {
        var late = new Recorder();
        var adder = new Adder(run.Callbacks, late);
        run.Callbacks.RegisterListener(adder);
        // Two registrations make the adder run twice in one broadcast. Each run registers the late
        // recorder once, and both of those entries are still reached, hence 2. The broadcast must
        // therefore cope with its list growing while it runs.
        run.Callbacks.RegisterListener(adder);
        run.Callbacks.GameplayStarted();
        Assert.Equal(2, late.Calls.Count(c => c == "started"));

        run.Callbacks.RegisterListener(recorder);
        // The constructor's registration and the one above make two; this removes one, so the
        // restart is heard once. After the second removal none is left and the count stays at 1.
        run.Callbacks.UnregisterObject(recorder);
        run.Callbacks.Restart();
        Assert.Equal(1, Count("restarted"));
        run.Callbacks.UnregisterObject(recorder);
        run.Callbacks.Restart();
        Assert.Equal(1, Count("restarted"));
    }

    /// <summary>
    /// Registers the given listener from inside the started broadcast, once per call, and ignores
    /// the other callbacks.
    /// </summary>
    private sealed class Adder(GameCallbacksManager callbacks, IGameCallbacksListener toAdd) : IGameCallbacksListener
    {
        public void OnGameSavedFrequent() { }

        public void OnGameSavedInfrequent() { }

        public void OnGameplayStarted() => callbacks.RegisterListener(toAdd);

        public void OnGameplayRestarted() { }
    }
}
