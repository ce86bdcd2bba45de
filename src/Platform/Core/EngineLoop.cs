using Platform.Diagnostics;

namespace Platform.Core;

/// <summary>Runs one frame in order and holds the systems other engine areas plug into each phase.</summary>
public static class EngineLoop
{
    const int MaximumFixedStepsPerFrame = 20;

    sealed record Entry(Action Run, int Order, long Sequence)
    {
        string? name;

        // The part of the frame it is counted as when the frame is profiled.
        public string Name => name ??= $"{Run.Method.DeclaringType?.Name}.{Run.Method.Name}";
    }

    static readonly List<Entry>[] systems = CreateSystemLists();
    static readonly Dictionary<Type, object> services = new();
    static long sequence;
    static int inputEvents;

    /// <summary>Raised when a host shuts down, after every object was destroyed; areas with static state reset it here.</summary>
    public static event Action? ShuttingDown;

    /// <summary>During the event pump: the index of the input event being pumped, or -1 for the extra pump at the end.</summary>
    public static int CurrentInputEvent { get; private set; } = -1;

    /// <summary>The number of input events queued this frame by the input poll.</summary>
    public static int InputEventCount => inputEvents;

    public static bool InFrame { get; private set; }

    /// <summary>True while a host runs the engine, from its start to its shutdown.</summary>
    public static bool Running { get; private set; }

    static List<Entry>[] CreateSystemLists()
    {
        var lists = new List<Entry>[Enum.GetValues<FramePhase>().Length];
        for (int i = 0; i < lists.Length; i++) lists[i] = new List<Entry>();
        return lists;
    }

    /// <summary>Adds a system to a phase; lower order runs first, equal orders in the order added. Dispose the result to remove it.</summary>
    public static IDisposable Add(FramePhase phase, Action run, int order = 0)
    {
        ArgumentNullException.ThrowIfNull(run);
        var entry = new Entry(run, order, sequence++);
        var list = systems[(int)phase];
        int at = list.Count;
        while (at > 0 && list[at - 1].Order > order) at--;
        list.Insert(at, entry);
        return new Removal(() => list.Remove(entry));
    }

    sealed class Removal(Action remove) : IDisposable
    {
        bool done;

        public void Dispose()
        {
            if (done) return;
            done = true;
            remove();
        }
    }

    /// <summary>The one instance of a service for the running host, made on first use and disposed when the host shuts down.</summary>
    public static T GetService<T>() where T : class, new()
    {
        if (services.TryGetValue(typeof(T), out var existing)) return (T)existing;
        var created = new T();
        services[typeof(T)] = created;
        return created;
    }

    public static bool TryGetService<T>(out T? service) where T : class
    {
        var found = services.TryGetValue(typeof(T), out var existing);
        service = found ? (T)existing! : null;
        return found;
    }

    /// <summary>Called by the input poll: this many input events are queued for the event pump this frame.</summary>
    public static void AddInputEvents(int count) => inputEvents += Math.Max(0, count);

    /// <summary>Runs one frame of the given real length; work handed to the workers for the frame's end runs last.</summary>
    public static void RunFrame(float realDelta)
    {
        if (InFrame) throw new InvalidOperationException("A frame is already running.");
        InFrame = true;
        try
        {
            FrameProfile.Lap("between frames");
            Time.BeginFrame(realDelta);
            MainThread.Drain();
            SceneManager.ProcessRequests();
            FrameProfile.Lap("main-thread posts and scene loads");

            inputEvents = 0;
            Run(FramePhase.InputPoll);
            for (int i = 0; i < inputEvents; i++)
            {
                CurrentInputEvent = i;
                Run(FramePhase.EventPump);
            }
            CurrentInputEvent = -1;
            Run(FramePhase.EventPump);
            FrameProfile.Lap("input and interface events");

            RunFixedSteps();
            FrameProfile.Lap("fixed steps (physics)");

            Lifecycle.RunPendingStarts();
            MemoryPressure.Poll(Time.FrameCount);
            Run(FramePhase.BeforeUpdate);
            Lifecycle.Updates.Walk();
            FrameProfile.Lap("updates");
            RoutineScheduler.RunFrame();
            FrameProfile.Lap("routines");
            Run(FramePhase.AfterUpdate);
            Lifecycle.LateUpdates.Walk();
            RoutineScheduler.RunEndOfFrame();
            Run(FramePhase.AfterLateUpdate);
            FrameProfile.Lap("late updates");
            // Each drawing system is a part of its own: the scene, the interface, the picture's hand-over.
            Run(FramePhase.Render, profiled: true);
            Run(FramePhase.EndOfFrame);
            Lifecycle.RunDeferredDestroys();
            Workers.RunQueued();
            if (Application.QuitRequested) Application.RunQuit();
            FrameProfile.Lap("end of frame");
        }
        finally
        {
            InFrame = false;
        }
    }

    // Whole fixed steps of scaled time that fit into the time that passed; none while the time scale is 0.
    static void RunFixedSteps()
    {
        var step = (double)Time.FixedDeltaTime;
        if (step <= 0) return;
        int steps = 0;
        // A small tolerance keeps float rounding from dropping a step that is due.
        while (Time.fixedElapsed + step <= Time.elapsed + 1e-9)
        {
            if (steps++ == MaximumFixedStepsPerFrame)
            {
                Time.fixedElapsed = Time.elapsed;
                break;
            }
            Time.fixedElapsed += step;
            Time.InFixedStep = true;
            try
            {
                Lifecycle.RunPendingStarts();
                Lifecycle.FixedUpdates.Walk();
                Run(FramePhase.FixedStep);
                RoutineScheduler.RunFixedStep();
            }
            finally
            {
                Time.InFixedStep = false;
            }
        }
    }

    static void Run(FramePhase phase, bool profiled = false)
    {
        var list = systems[(int)phase];
        for (int i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            try
            {
                entry.Run();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
            if (profiled) FrameProfile.Lap(entry.Name);
            // A system that removed itself or an earlier one shifts the list.
            if (i < list.Count && !ReferenceEquals(list[i], entry))
            {
                var at = list.IndexOf(entry);
                i = at >= 0 ? at : i - 1;
            }
        }
    }

    // Sets the engine up for a new host.
    internal static void Start()
    {
        Running = true;
        MainThread.Bind();
        MainThread.Reset();
        Log.PostToMainThread = MainThread.Post;
        Time.Reset();
        Application.Reset();
        MemoryPressure.Reset();
        inputEvents = 0;
        CurrentInputEvent = -1;
    }

    // Destroys everything and clears every piece of engine state, so the next host starts clean.
    internal static void Shutdown()
    {
        SceneManager.Shutdown();
        foreach (var service in services.Values)
        {
            try { (service as IDisposable)?.Dispose(); }
            catch (Exception e) { Log.Exception(e); }
        }
        services.Clear();
        // Each listener resets its own area; one that fails must not keep the others from resetting.
        if (ShuttingDown is { } listeners)
            foreach (var listener in listeners.GetInvocationList())
            {
                try { ((Action)listener)(); }
                catch (Exception e) { Log.Exception(e); }
            }
        foreach (var list in systems) list.Clear();
        Lifecycle.Reset();
        RoutineScheduler.Reset();
        MainThread.Reset();
        Time.Reset();
        Application.Reset();
        MemoryPressure.Reset();
        Log.PostToMainThread = null;
        InFrame = false;
        Running = false;
    }
}
