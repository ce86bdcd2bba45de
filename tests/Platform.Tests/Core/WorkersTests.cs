/*
 * Checks how jobs given to Workers.Run behave when a HeadlessHost is stepped by hand. Each test
 * queues work, lets the host step or close, then looks at what the jobs left behind in captured
 * locals, the shared random state or the log. Nothing has run until that step or close, so
 * assertions on results must come after it.
 */
using Platform.Diagnostics;
using Platform.Hosting;

namespace Platform.Tests.Core;

/// Work for other threads under a stepped host: it waits for the end of the frame and runs there, on the main thread
/// and in order, so a stepped run is the same every time.
public sealed class WorkersTests
{
    [Fact]
    public void AJobRunsAtTheEndOfItsFrameOnTheMainThreadAndWhatItHandsOnRunsInTheSamePass()
    {
        using var host = new HeadlessHost();
        var ran = new List<string>();
        var main = Environment.CurrentManagedThreadId;
        EngineLoop.Add(FramePhase.BeforeUpdate, () =>
        {
            if (Time.FrameCount != 2) return;
            // Queued during frame 2's BeforeUpdate, yet listed after "end of frame 2": the
            // EndOfFrame callbacks go first, then the jobs.
            Workers.Run(() =>
            {
                ran.Add("first on " + (Environment.CurrentManagedThreadId == main ? "main" : "other"));
                // Joins the back of the queue, so it follows "second" but still comes before frame
                // 3.
                Workers.Run(() => ran.Add("handed on"));
            });
            Workers.Run(ran.Add, "second");
        });
        EngineLoop.Add(FramePhase.EndOfFrame, () => ran.Add("end of frame " + Time.FrameCount));

        host.StepFrames(3);

        Assert.Equal(["end of frame 1", "end of frame 2", "first on main", "second", "handed on", "end of frame 3"], ran);
        Assert.False(Workers.Busy);
    }

    [Fact]
    public void WhatWaitsWhenTheHostStopsRunsBeforeIt()
    {
        var ran = false;
        // No frame is stepped here; closing the host is what runs the job.
        using (new HeadlessHost()) Workers.Run(() => ran = true);
        Assert.True(ran);
        Assert.False(Workers.AtFrameEnd);
    }

    [Fact]
    public void TheJobsDrawFromDiceOfTheirOwn()
    {
        using var host = new HeadlessHost();
        GlobalRandom.InitState(7);
        var expected = GlobalRandom.NextUInt();
        // Seeding again rewinds the sequence, so the draw after the step matches only if the job's
        // seed of 99 left the main thread's state alone.
        GlobalRandom.InitState(7);
        Workers.Run(() => GlobalRandom.InitState(99));
        host.Step();
        Assert.Equal(expected, GlobalRandom.NextUInt());
    }

    [Fact]
    public void AJobThatThrowsIsLoggedAndTheOthersStillRun()
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false, ConsoleLevel = LogLevel.Error + 1 });
        var errors = new List<string>();
        Log.MessageLogged += (level, message) =>
        {
            if (level == LogLevel.Error) errors.Add(message);
        };
        var after = false;
        Workers.Run(() => throw new InvalidOperationException("broken job"));
        Workers.Run(() => after = true);
        host.Step();
        Assert.True(after);
        Assert.Contains(errors, e => e.Contains("broken job", StringComparison.Ordinal));
    }
}
