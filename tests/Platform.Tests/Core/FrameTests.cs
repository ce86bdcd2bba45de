/*
 * Checks the frame loop: how fixed steps follow game time, the order of phases within a frame, the
 * clocks, application signals, and what disposing a host resets. Tests open a HeadlessHost, hook
 * callbacks into EngineLoop phases or attach small behaviours, then drive frames by hand with Step
 * or StepFrames and compare what was recorded. EngineLoop, Time and Application are reached
 * statically, so the state belongs to the one running host and must be set after it is opened.
 */
using Platform.Hosting;

namespace Platform.Tests.Core;

public class FrameTests
{
    /// <summary>
    /// The step count is the scaled time divided by 0.02, rounded down. Sixty frames of 1/60 s make
    /// 1 s and 50 steps; ten frames of 0.02 at half speed make 0.1 s and 5 steps; seven frames of
    /// 0.01 make 0.07 s, so 3 steps with 0.01 s left waiting.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.02f, 10, 10)]
    [InlineData(1f, 1f / 60f, 60, 50)]
    [InlineData(0.5f, 0.02f, 10, 5)]
    [InlineData(0f, 0.02f, 50, 0)]
    [InlineData(1f, 0.01f, 7, 3)]
    public void FixedStepsFollowScaledTime(float timeScale, float dt, int frames, int expectedSteps)
    {
        using var host = new HeadlessHost();
        Time.TimeScale = timeScale;
        int steps = 0;
        EngineLoop.Add(FramePhase.FixedStep, () =>
        {
            Assert.True(Time.InFixedStep);
            // During a fixed step DeltaTime is the step length, not the frame's own time, even at
            // half speed.
            Assert.Equal(0.02f, Time.DeltaTime);
            steps++;
        });
        host.StepFrames(frames, dt);
        Assert.Equal(expectedSteps, steps);
    }

    [Fact]
    public void ALongStallDoesNotFloodTheFixedSteps()
    {
        using var host = new HeadlessHost();
        int steps = 0;
        EngineLoop.Add(FramePhase.FixedStep, () => steps++);
        host.Step(5f);
        // One third of a second holds 16.67 steps of 0.02, hence 16, while the unscaled clock
        // below still counts the full 5 seconds.
        Assert.Equal(16, steps); // a third of a second of game time at most
        Assert.Equal(5f, Time.UnscaledElapsed, 3);
    }

    [Fact]
    public void FrameRunsItsPhasesInOrder()
    {
        using var host = new HeadlessHost();
        var order = new List<string>();
        var probe = new GameObject("p").AddComponent<Probe>();
        // Awake and OnEnable already ran inside AddComponent and went to the probe's first list,
        // so they don't appear in this order.
        probe.Journal = order;
        probe.RecordFixedUpdate = true;
        EngineLoop.Add(FramePhase.InputPoll, () =>
        {
            order.Add("poll");
            // Announcing two events makes the pump phase run once per event, with indexes 0 and 1,
            // and then once more with -1.
            EngineLoop.AddInputEvents(2);
        });
        EngineLoop.Add(FramePhase.EventPump, () => order.Add($"pump {EngineLoop.CurrentInputEvent}"));
        EngineLoop.Add(FramePhase.FixedStep, () => order.Add("physics"));
        EngineLoop.Add(FramePhase.BeforeUpdate, () => order.Add("before update"));
        EngineLoop.Add(FramePhase.AfterUpdate, () => order.Add("after update"));
        EngineLoop.Add(FramePhase.AfterLateUpdate, () => order.Add("after late update"));
        EngineLoop.Add(FramePhase.Render, () => order.Add("render"));
        EngineLoop.Add(FramePhase.EndOfFrame, () => order.Add("end of frame"));
        order.Clear();
        // A frame of exactly 0.02 s gives one fixed step, so FixedUpdate and the physics entry
        // appear once.
        host.Step(0.02f);
        Assert.Equal(
        [
            "poll", "pump 0", "pump 1", "pump -1",
            "p.Start", "p.FixedUpdate", "physics",
            "before update", "p.Update", "after update", "p.LateUpdate", "after late update",
            "render", "end of frame",
        ], order);
    }

    /// <summary>
    /// Overrides all three update calls with work that allocates nothing, so any bytes measured
    /// come from the loop itself.
    /// </summary>
    sealed class Ticking : Behaviour
    {
        public int Ticks;
        protected override void Update() => Ticks++;
        protected override void LateUpdate() => Ticks++;
        protected override void FixedUpdate() => Ticks++;
    }

    /// <summary>
    /// A routine that never ends, so resuming routines is part of every measured frame.
    /// </summary>
    static System.Collections.IEnumerator EveryFrame()
    {
        while (true) yield return null;
    }

    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        using var host = new HeadlessHost();
        for (int i = 0; i < 100; i++)
        {
            var ticking = new GameObject("t" + i).AddComponent<Ticking>();
            ticking.StartRoutine(EveryFrame());
        }
        EngineLoop.Add(FramePhase.Render, () => { });
        // Ten warm-up frames let first-time work, such as starting the behaviours and growing
        // lists, allocate before the count begins.
        host.StepFrames(10, 0.02f);
        // The counter covers this thread only, so allocations on other threads don't disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.StepFrames(100, 0.02f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void SystemsRunByOrderAndCanBeRemoved()
    {
        using var host = new HeadlessHost();
        var order = new List<string>();
        EngineLoop.Add(FramePhase.Render, () => order.Add("late"), order: 10);
        var early = EngineLoop.Add(FramePhase.Render, () => order.Add("early"), order: -10);
        EngineLoop.Add(FramePhase.Render, () => order.Add("middle"));
        host.Step();
        early.Dispose();
        host.Step();
        // Lower order runs first and the default falls between -10 and 10, whatever the order of
        // adding. The second frame lacks "early" because its handle was disposed.
        Assert.Equal(["early", "middle", "late", "middle", "late"], order);
    }

    [Fact]
    public void TimeAdvancesScaledAndUnscaled()
    {
        using var host = new HeadlessHost();
        host.StepFrames(10, 0.1f);
        Time.TimeScale = 0.5f;
        host.StepFrames(10, 0.1f);
        Assert.Equal(20, Time.FrameCount);
        Assert.Equal(2f, Time.UnscaledElapsed, 4);
        // Ten frames of 0.1 at full speed give 1.0, and ten at half speed add 0.5; the unscaled
        // clocks reach 2.0.
        Assert.Equal(1.5f, Time.Elapsed, 4);
        Assert.Equal(0.05f, Time.DeltaTime, 5);
        Assert.Equal(0.1f, Time.UnscaledDeltaTime, 5);
        Assert.Equal(2f, Time.RealtimeSinceStartup, 4);
    }

    // The clock scripted checks measure: it runs while the game is paused, but a slow frame adds no more than the cap.
    [Theory]
    [InlineData(1f, 0.1f, 10, 1.0)]
    [InlineData(0f, 0.1f, 10, 1.0)]
    [InlineData(1f, 2f, 3, 1.0)]
    [InlineData(0f, 5f, 2, 2.0 / 3.0)]
    public void TheCappedUnscaledClockRunsWhilePausedAndCountsASlowFrameAsTheCap(float timeScale, float dt, int frames, double expected)
    {
        using var host = new HeadlessHost();
        Time.TimeScale = timeScale;
        host.StepFrames(frames, dt);
        // Each frame adds at most a third of a second: three frames of 2 s give 1.0 and two of 5 s
        // give 2/3. Time scale plays no part, as the rows with scale 0 show.
        Assert.Equal(expected, Time.CappedUnscaledElapsed, 4);
    }

    [Fact]
    public void NegativeTimeScaleIsRefused()
    {
        using var host = new HeadlessHost();
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.TimeScale = -1f);
    }

    sealed class Listener : Behaviour
    {
        public readonly List<string> Calls = new();
        protected override void OnApplicationFocus(bool focused) => Calls.Add($"focus {focused}");
        protected override void OnApplicationPause(bool paused) => Calls.Add($"pause {paused}");
        protected override void OnApplicationQuit() => Calls.Add("quit");
    }

    [Fact]
    public void ApplicationSignalsReachBehavioursThenListeners()
    {
        using var host = new HeadlessHost();
        var listener = new GameObject("l").AddComponent<Listener>();
        var disabled = new GameObject("d").AddComponent<Listener>();
        disabled.Enabled = false;
        var events = new List<string>();
        // The count is read when the event fires. Three means focus, pause and quit had all
        // reached the behaviour by then.
        Application.Quitting += () => events.Add($"quitting after {listener.Calls.Count}");
        host.SetFocus(false);
        host.SetPaused(true);
        // Setting the same pause state again sends no second call.
        host.SetPaused(true);
        Application.Quit();
        // Quit only files a request; the host reports it after the next step.
        Assert.False(host.QuitRequested);
        host.Step();
        Assert.True(host.QuitRequested);
        host.Quit();
        Assert.Equal(["focus False", "pause True", "quit"], listener.Calls);
        Assert.Empty(disabled.Calls);
        Assert.Equal(["quitting after 3"], events);
    }

    [Fact]
    public void DisposingTheHostDestroysEverythingAndResetsTheClock()
    {
        Probe probe;
        using (var host = new HeadlessHost())
        {
            probe = new GameObject("p").AddComponent<Probe>();
            Time.TimeScale = 0.5f;
            host.StepFrames(3);
        }
        // The overloaded comparison treats a destroyed object as null, yet the C# reference
        // remains, so its journal can still be read below.
        Assert.True(probe == null);
        Assert.Equal(["p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate"], probe!.Journal.Take(5));
        Assert.Equal("p.OnDestroy", probe.Journal[^1]);
        // A second host proves the reset: frame count, time scale and scene contents must not
        // carry over from the first.
        using var next = new HeadlessHost();
        Assert.Equal(0, Time.FrameCount);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Null(GameObject.FindFirstObjectByType<Probe>());
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("relative/page", false)]
    public void OnlyWebAddressesAreOpened(string url, bool opened)
    {
        using var host = new HeadlessHost();
        var seen = new List<string>();
        Application.UrlOpened += seen.Add;
        // Only absolute http and https addresses return true and raise the event; other schemes,
        // an option-like string and a relative path do neither.
        Assert.Equal(opened, Application.OpenURL(url));
        Assert.Equal(opened ? 1 : 0, seen.Count);
    }

    [Fact]
    public void OnlyOneHostRunsAtATime()
    {
        using var host = new HeadlessHost();
        Assert.Throws<InvalidOperationException>(() => new HeadlessHost());
    }
}
