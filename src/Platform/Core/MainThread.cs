using System.Collections.Concurrent;
using Platform.Diagnostics;

namespace Platform.Core;

/// <summary>Work handed to the main thread from any thread, run at the start of each frame; also the context that brings awaits back.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();
    static readonly List<(double Due, Action Action)> later = [];
    static int mainThreadId = Environment.CurrentManagedThreadId;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    /// <summary>The synchronisation context installed on the main thread by the host.</summary>
    public static SynchronizationContext Context { get; } = new MainThreadContext();

    public static void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        queue.Enqueue((static s => ((Action)s!)(), action));
    }

    internal static void Enqueue(SendOrPostCallback callback, object? state) => queue.Enqueue((callback, state));

    /// <summary>Runs an action on the main thread once the host's real clock has moved on by a span, also while the
    /// time scale is 0: in a headless host that is the time it was stepped by.</summary>
    public static void PostAfter(double realSeconds, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (later) later.Add((Time.RealtimeSinceStartupPrecise + realSeconds, action));
    }

    // Moves what is due onto the queue, in the order it falls due.
    static void QueueDue()
    {
        lock (later)
        {
            if (later.Count > 0) QueueDue(Time.RealtimeSinceStartupPrecise);
        }
    }

    static void QueueDue(double now)
    {
        foreach (var (_, action) in later.Where(l => l.Due <= now).OrderBy(l => l.Due).ToList()) Post(action);
        later.RemoveAll(l => l.Due <= now);
    }

    // Runs what was queued before the call; work queued while draining waits for the next frame.
    internal static void Drain()
    {
        QueueDue();
        var count = queue.Count;
        while (count-- > 0 && queue.TryDequeue(out var item))
        {
            try
            {
                item.Callback(item.State);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }

    internal static void Bind() => mainThreadId = Environment.CurrentManagedThreadId;

    internal static void Reset()
    {
        queue.Clear();
        lock (later) later.Clear();
    }

    sealed class MainThreadContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state) => Enqueue(d, state);

        public override void Send(SendOrPostCallback d, object? state)
        {
            if (IsMainThread)
            {
                d(state);
                return;
            }
            using var done = new ManualResetEventSlim();
            Exception? failure = null;
            Enqueue(_ =>
            {
                try { d(state); }
                catch (Exception e) { failure = e; }
                finally { done.Set(); }
            }, null);
            done.Wait();
            if (failure is not null) throw new AggregateException(failure);
        }

        public override SynchronizationContext CreateCopy() => this;
    }
}
