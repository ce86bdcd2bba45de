/*
 * Checks when routines start, wait, resume and end, along with delayed invokes and work handed to
 * the main thread. Most tests start a body through Runner, which runs it at once up to its first
 * yield, then step a HeadlessHost by a known number of frames and look at the routine's IsDone or
 * at a log. Time moves only through those steps, so each result follows from frame count, frame
 * length and time scale. The host has to exist before any object is created.
 */
using System.Collections;
using Platform.Hosting;

namespace Platform.Tests.Core;

public class RoutineTests
{
    [Fact]
    public void RoutineRunsToItsFirstWaitAtOnceAndResumesOnTheNextFrame()
    {
        using var host = new HeadlessHost();
        var steps = new List<int>();
        var runner = Runner.Create();
        runner.Run(Body);
        // The first part of the body ran inside Run, before any frame was stepped.
        Assert.Equal([0], steps);
        host.Step();
        Assert.Equal([0, 1], steps);
        host.Step();
        Assert.Equal([0, 1, 2], steps);

        IEnumerator Body()
        {
            steps.Add(0);
            yield return null;
            steps.Add(1);
            yield return null;
            steps.Add(2);
        }
    }

    [Fact]
    public void RoutineStartedDuringUpdateWaitsAFullFrame()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject("p").AddComponent<Probe>();
        // Stays at -1 if the routine never resumes, which keeps that failure apart from resuming
        // in the wrong frame.
        var resumedAt = -1;
        probe.OnUpdate = p =>
        {
            if (Time.FrameCount == 1) p.StartRoutine(Body());
        };
        host.StepFrames(3);
        // Started in the Update of frame 1, the routine must not resume later in that same frame,
        // so the first possible value is 2.
        Assert.Equal(2, resumedAt);

        IEnumerator Body()
        {
            yield return null;
            resumedAt = Time.FrameCount;
        }
    }

    [Theory]
    [InlineData(1f, 0.1f, 9, false)]
    [InlineData(1f, 0.1f, 10, true)]
    [InlineData(2f, 0.1f, 5, true)]
    [InlineData(0f, 0.1f, 100, false)]
    public void ScaledWaitFollowsTheTimeScale(float timeScale, float dt, int frames, bool done)
    {
        using var host = new HeadlessHost();
        Time.TimeScale = timeScale;
        var routine = Runner.Create().Run(() => Wait(new WaitForSeconds(1f)));
        host.StepFrames(frames, dt);
        Assert.Equal(done, routine.IsDone);
    }

    [Fact]
    public void RealtimeWaitAndRealtimeInvokeIgnoreTimeScaleZero()
    {
        using var host = new HeadlessHost();
        Time.TimeScale = 0f;
        var runner = Runner.Create();
        var real = runner.Run(() => Wait(new WaitForSecondsRealtime(0.5f)));
        var scaled = runner.Run(() => Wait(new WaitForSeconds(0.5f)));
        bool invokedReal = false, invokedScaled = false;
        runner.Invoke(() => invokedReal = true, 0.5f, realtime: true);
        runner.Invoke(() => invokedScaled = true, 0.5f);
        // 40 frames of 0.02 make 0.8 real seconds, well past the 0.5 asked for, while scaled time
        // stays at 0.
        host.StepFrames(40, 0.02f);
        Assert.True(real.IsDone);
        Assert.True(invokedReal);
        Assert.False(scaled.IsDone);
        Assert.False(invokedScaled);
        Assert.Equal(0f, Time.Elapsed);
    }

    /// <summary>
    /// Yields a single object and ends, so IsDone of the routine tells directly whether that one
    /// wait is over.
    /// </summary>
    static IEnumerator Wait(object wait)
    {
        yield return wait;
    }

    [Fact]
    public void DeactivationEndsRoutinesButDisablingTheComponentDoesNot()
    {
        using var host = new HeadlessHost();
        var runner = Runner.Create();
        int ticks = 0;
        var routine = runner.Run(Forever);
        runner.Enabled = false;
        host.StepFrames(3);
        // One tick came from Run itself and three from the frames, so a disabled component keeps
        // its routines going.
        Assert.Equal(4, ticks);
        Assert.False(routine.IsDone);

        runner.GameObject.SetActive(false);
        host.StepFrames(3);
        runner.GameObject.SetActive(true);
        host.StepFrames(3);
        // The count stays at 4 after reactivation as well: deactivation ends the routine for good
        // and does not just pause it.
        Assert.Equal(4, ticks);
        Assert.True(routine.IsDone);

        IEnumerator Forever()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
    }

    [Fact]
    public void DestroyEndsRoutines()
    {
        using var host = new HeadlessHost();
        var runner = Runner.Create();
        var routine = runner.Run(() => Wait(new WaitForSeconds(10f)));
        EngineObject.Destroy(runner.GameObject);
        // The result is read after a step, so the test does not depend on whether Destroy acts at
        // once or later in the frame.
        host.Step();
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void StopByHandleAndStopAllEndOnlyTheirRoutines()
    {
        using var host = new HeadlessHost();
        var runner = Runner.Create();
        var other = Runner.Create("other");
        var a = runner.Run(() => Wait(new WaitForSeconds(10f)));
        var b = runner.Run(() => Wait(new WaitForSeconds(10f)));
        var c = other.Run(() => Wait(new WaitForSeconds(10f)));
        runner.StopRoutine(a);
        Assert.True(a.IsDone);
        Assert.False(b.IsDone);
        runner.StopAllRoutines();
        Assert.True(b.IsDone);
        Assert.False(c.IsDone);
        // The handle belongs to the other runner and has already ended. Passing it here must leave
        // this runner's own routine alone.
        other.StopRoutine(a);
        host.Step();
        Assert.False(c.IsDone);
    }

    [Fact]
    public void CancellingInvokesLeavesRoutinesAndStoppingRoutinesLeavesInvokes()
    {
        using var host = new HeadlessHost();
        var runner = Runner.Create();
        int calls = 0;
        var routine = runner.Run(() => Wait(new WaitForSeconds(10f)));
        runner.Invoke(() => calls++, 0.1f);
        Assert.True(runner.IsInvoking);
        runner.StopAllRoutines();
        Assert.True(routine.IsDone);
        Assert.True(runner.IsInvoking);
        // 10 frames of 0.02 make 0.2 seconds: enough for the invoke at 0.1, far too little for the
        // 10 second routines. The second round below uses the same margin, so there an unchanged
        // count means that the invoke was cancelled.
        host.StepFrames(10, 0.02f);
        Assert.Equal(1, calls);
        Assert.False(runner.IsInvoking);

        var other = runner.Run(() => Wait(new WaitForSeconds(10f)));
        runner.Invoke(() => calls++, 0.1f);
        runner.CancelInvoke();
        host.StepFrames(10, 0.02f);
        Assert.Equal(1, calls);
        Assert.False(other.IsDone);
    }

    [Fact]
    public void NestedEnumeratorsAndRoutinesAreWaitedFor()
    {
        using var host = new HeadlessHost();
        var runner = Runner.Create();
        var log = new List<string>();
        var inner = runner.Run(Inner);
        runner.Run(Outer);
        host.StepFrames(5);
        // Inner yields three times and so ends in frame 3. Nested ends in frame 1, after which
        // Outer waits for the handle of a routine that is already running and does not start it
        // again. Five frames leave room for Outer to finish.
        Assert.Equal(["inner start", "outer start", "nested", "nested end", "inner end", "outer end"], log);

        IEnumerator Inner()
        {
            log.Add("inner start");
            yield return null;
            yield return null;
            yield return null;
            log.Add("inner end");
        }

        IEnumerator Nested()
        {
            log.Add("nested");
            yield return null;
            log.Add("nested end");
        }

        IEnumerator Outer()
        {
            log.Add("outer start");
            yield return Nested();
            yield return inner;
            log.Add("outer end");
        }
    }

    [Fact]
    public void EndOfFrameWaitResumesAfterLateUpdateOfTheSameFrame()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject("p").AddComponent<Probe>();
        probe.OnUpdate = p =>
        {
            if (Time.FrameCount == 1) p.StartRoutine(Body());
        };
        host.Step();
        // The three skipped entries are the probe's Awake, OnEnable and Start, which come before
        // its first Update.
        Assert.Equal(["p.Update", "p.LateUpdate", "end of frame 1"], probe.Journal.Skip(3).ToList());

        IEnumerator Body()
        {
            yield return new WaitForEndOfFrame();
            probe.Journal.Add($"end of frame {Time.FrameCount}");
        }
    }

    [Fact]
    public void ConditionWaitsAreCheckedEachFrame()
    {
        using var host = new HeadlessHost();
        bool open = false;
        var runner = Runner.Create();
        var until = runner.Run(() => Wait(new WaitUntil(() => open)));
        // Waits on the opposite condition with the opposite kind of wait, so both routines should
        // end in the same frame. The lambdas capture the variable itself and therefore see the
        // later assignment.
        var whileClosed = runner.Run(() => Wait(new WaitWhile(() => !open)));
        host.StepFrames(3);
        Assert.False(until.IsDone || whileClosed.IsDone);
        open = true;
        host.Step();
        Assert.True(until.IsDone && whileClosed.IsDone);
    }

    [Fact]
    public void FixedStepWaitResumesOnlyAfterAFixedStep()
    {
        using var host = new HeadlessHost();
        var runner = Runner.Create();
        var routine = runner.Run(() => Wait(new WaitForFixedStep()));
        // The first 0.01 seconds leave the wait pending; with the second step the total of 0.02 is
        // enough for it to end.
        host.Step(0.01f);
        Assert.False(routine.IsDone);
        host.Step(0.01f);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void ExceptionEndsOnlyThatRoutine()
    {
        using var host = new HeadlessHost();
        var runner = Runner.Create();
        var failing = runner.Run(Failing);
        var healthy = runner.Run(() => Wait(new WaitForSeconds(1f)));
        host.Step();
        Assert.True(failing.IsDone);
        Assert.False(healthy.IsDone);

        static IEnumerator Failing()
        {
            // Yielding first moves the exception out of Run and into the host's step, which has to
            // survive it and still serve the other routines.
            yield return null;
            throw new InvalidOperationException("broken routine");
        }
    }

    [Fact]
    public void RoutineOnInactiveObjectDoesNotStart()
    {
        using var host = new HeadlessHost();
        var runner = Runner.Create();
        runner.GameObject.SetActive(false);
        bool ran = false;
        // Calling an iterator method only creates the enumerator, so ran stays false unless the
        // engine advances it. Run still hands back a usable handle, already marked as done, so
        // callers need no null check.
        var routine = runner.Run(Body);
        Assert.True(routine.IsDone);
        Assert.False(ran);

        IEnumerator Body()
        {
            ran = true;
            yield break;
        }
    }

    [Fact]
    public void AwaitResumesOnTheMainThreadDuringAFrame()
    {
        using var host = new HeadlessHost();
        var mainThread = Environment.CurrentManagedThreadId;
        int resumedOn = -1;
        bool resumedInFrame = false;
        var gate = new TaskCompletionSource();
        // Worker runs on this thread up to its await, which captures the context current here.
        // That is why its remainder returns to this thread although the gate is opened on another
        // one.
        var pending = Worker();
        var other = new Thread(() => gate.SetResult());
        other.Start();
        other.Join();
        Assert.False(pending.IsCompleted); // the rest of Worker waits in the main-thread queue
        host.Step();
        Assert.True(pending.IsCompleted);
        Assert.Equal(mainThread, resumedOn);
        Assert.True(resumedInFrame);

        async Task Worker()
        {
            await gate.Task;
            resumedOn = Environment.CurrentManagedThreadId;
            resumedInFrame = EngineLoop.InFrame;
        }
    }

    [Fact]
    public void WorkPostedFromAnotherThreadRunsOnTheNextFrame()
    {
        using var host = new HeadlessHost();
        int ranOn = -1;
        var worker = new Thread(() => MainThread.Post(() => ranOn = Environment.CurrentManagedThreadId));
        worker.Start();
        worker.Join();
        // Join guarantees that the post has already happened, so -1 means the work is queued and
        // not that the worker was slow.
        Assert.Equal(-1, ranOn);
        host.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
        Assert.True(MainThread.IsMainThread);
    }
}
