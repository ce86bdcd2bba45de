using System.Collections.Concurrent;
using Platform.Diagnostics;

namespace Platform.Core;

/// <summary>
/// Work for other threads (terrain, meshes, file writes). It goes to the thread pool, unless the host runs it at
/// the end of each frame on the main thread instead: then it runs in the order it was handed over, and a stepped run
/// sees every result at the same frame each time.
/// </summary>
public static class Workers
{
    static readonly ConcurrentQueue<Action> queued = new();
    static int outstanding;
    static volatile bool atFrameEnd;
    // The dice of work run at the frame's end: one sequence of their own, as one pool thread would have.
    static (uint, uint, uint, uint)? dice;

    /// <summary>True while work waits for the end of the frame and runs on the main thread.</summary>
    public static bool AtFrameEnd => atFrameEnd;

    /// <summary>True while some work handed over has not finished.</summary>
    public static bool Busy => Volatile.Read(ref outstanding) > 0;

    /// <summary>Hands a job over; an exception it throws is logged.</summary>
    public static void Run(Action job) => Run(static job => job(), job);

    /// <summary>Hands a job with its state over without a closure.</summary>
    public static void Run<T>(Action<T> job, T state)
    {
        ArgumentNullException.ThrowIfNull(job);
        Interlocked.Increment(ref outstanding);
        if (atFrameEnd) queued.Enqueue(() => Execute(job, state));
        else ToPool(job, state);
    }

    // The one hand-over to the pool, so the one place its ban is lifted.
#pragma warning disable RS0030
    static void ToPool<T>(Action<T> job, T state) =>
        ThreadPool.UnsafeQueueUserWorkItem(static s => Execute(s.job, s.state), (job, state), preferLocal: false);
#pragma warning restore RS0030

    /// <summary>Hands a job over; the task ends when it has run, and carries what it threw.</summary>
    public static Task RunAsync(Action job)
    {
        ArgumentNullException.ThrowIfNull(job);
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Run(() =>
        {
            try
            {
                job();
                done.SetResult();
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        });
        return done.Task;
    }

    /// <summary>Finishes what was handed over: runs the queue now when work waits for the frame's end, else waits for
    /// the pool threads up to a limit. False when work was still running at the limit.</summary>
    public static bool Finish(TimeSpan limit)
    {
        if (atFrameEnd)
        {
            RunQueued();
            return true;
        }
        return SpinWait.SpinUntil(() => !Busy, limit);
    }

    // Work that jobs hand over runs in the same pass, after what was there before.
    internal static void RunQueued()
    {
        if (queued.IsEmpty) return;
        var main = GlobalRandom.State;
        if (dice is { } own) GlobalRandom.State = own;
        else GlobalRandom.InitStateFromClock();
        try
        {
            while (queued.TryDequeue(out var job)) job();
        }
        finally
        {
            dice = GlobalRandom.State;
            GlobalRandom.State = main;
        }
    }

    static void Execute<T>(Action<T> job, T state)
    {
        try
        {
            job(state);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        finally
        {
            Interlocked.Decrement(ref outstanding);
        }
    }

    /// <summary>Makes work wait for the end of each frame (a host that steps its frames), or go to the pool again.</summary>
    internal static void RunAtFrameEnd(bool on)
    {
        atFrameEnd = on;
        dice = null;
    }
}
