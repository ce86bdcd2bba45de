using System.Globalization;
using System.Text;
using Platform.Rendering;

namespace Common.Utils;

/// Times the phases of every frame on the host's real clock. The whole frame is always timed, since the chunk spawner
/// reads it to see how much work still fits; the other phases only while the developer tools switch them on.
/// On our frame order (interface pumps, fixed steps, update, late update, drawing): the pumps are ON_GUI, the fixed
/// steps PHYSICS, the updates UPDATE, the late update to the end of drawing RENDER_WHOLE (the camera's culling, drawing
/// and image passes inside it), and the end of drawing to the next frame's first pump INITIALIZATIONS.
public partial class FrameLatencyStats : ComponentSingleton<FrameLatencyStats>
{
    private readonly Dictionary<int, MyStopwatch> stopwatchDict = [];
    private bool wasFixedUpdateTriggered;
    private bool wasOnGUITriggered;
    private bool guiEnded = true;
    private IDisposable? pumpHook, updateHook, lateHook, endHook;
    private Camera? hookedCamera;

    protected override void Awake()
    {
        base.Awake();
        foreach (var counter in Enum.GetValues<Counter>()) stopwatchDict[(int)counter] = new MyStopwatch();
        var frame = stopwatchDict[(int)Counter.FRAME];
        frame.isActive = true;
        frame.Start();
        pumpHook = EngineLoop.Add(FramePhase.EventPump, OnPump);
        // The loop's own phases bound the updates: as one behaviour among many this one would see only those after it.
        updateHook = EngineLoop.Add(FramePhase.BeforeUpdate, OnUpdate);
        lateHook = EngineLoop.Add(FramePhase.AfterUpdate, OnLateUpdate);
        endHook = EngineLoop.Add(FramePhase.EndOfFrame, OnEndOfFrame);
    }

    protected override void OnDestroy()
    {
        pumpHook?.Dispose();
        updateHook?.Dispose();
        lateHook?.Dispose();
        endHook?.Dispose();
    }

    public MyStopwatch GetCounter(Counter counter) => stopwatchDict[(int)counter];

    /// Each stopwatch takes part exactly when it is listed; the whole frame always does, for the chunk spawner.
    public void SetActiveCounters(params Counter[] counters)
    {
        foreach (var (value, stopwatch) in stopwatchDict) stopwatch.isActive = value == (int)Counter.FRAME || counters.Contains((Counter)value);
    }

    /// One line per active counter in value order, the whole frame with its rate.
    public string GetLogs()
    {
        var text = new StringBuilder();
        foreach (var counter in Enum.GetValues<Counter>().OrderBy(c => (int)c))
        {
            var stopwatch = GetCounter(counter);
            if (!stopwatch.isActive) continue;
            var name = CultureInfo.CurrentCulture.TextInfo.ToTitleCase(counter.ToString());
            text.Append(counter == Counter.FRAME
                ? string.Format(CultureInfo.InvariantCulture, "{0}: {1:0.0} ms ({2:0.0} fps)", name, stopwatch.averageDuration, 1000 / stopwatch.averageDuration)
                : string.Format(CultureInfo.InvariantCulture, "{0}: {1:0.0} ms", name, stopwatch.averageDuration));
            if (counter != Counter.POST_PROCESS) text.Append('\n');
        }
        return text.ToString();
    }

    private void OnPump()
    {
        if (wasOnGUITriggered) return;
        wasOnGUITriggered = true;
        guiEnded = false;
        GetCounter(Counter.INITIALIZATIONS).StopAndReset();
        GetCounter(Counter.ON_GUI).Start();
    }

    // The pumps are over once the fixed steps or the update begin.
    private void EndGui()
    {
        if (guiEnded) return;
        guiEnded = true;
        GetCounter(Counter.ON_GUI).StopAndReset();
    }

    protected override void FixedUpdate()
    {
        if (wasFixedUpdateTriggered) return;
        wasFixedUpdateTriggered = true;
        EndGui();
        GetCounter(Counter.PHYSICS).Start();
    }

    private void OnUpdate()
    {
        EndGui();
        wasFixedUpdateTriggered = false;
        wasOnGUITriggered = false;
        GetCounter(Counter.PHYSICS).StopAndReset();
        GetCounter(Counter.UPDATE).Start();
        GetCounter(Counter.FRAME).Restart();
        HookCamera();
    }

    private void OnLateUpdate()
    {
        GetCounter(Counter.UPDATE).StopAndReset();
        GetCounter(Counter.RENDER_WHOLE).Start();
    }

    private void OnEndOfFrame()
    {
        GetCounter(Counter.POST_PROCESS).StopAndReset();
        GetCounter(Counter.RENDER_WHOLE).StopAndReset();
        GetCounter(Counter.INITIALIZATIONS).Start();
    }

    // The camera calls only the components on its own object.
    private void HookCamera()
    {
        var camera = Camera.Main;
        if (camera == null || camera == hookedCamera) return;
        hookedCamera = camera;
        (camera.GetComponent<FrameLatencyCameraHooks>() ?? camera.GameObject.AddComponent<FrameLatencyCameraHooks>()).stats = this;
    }

    internal void OnPreCull() => GetCounter(Counter.CULLING).Start();

    internal void OnPreRender()
    {
        GetCounter(Counter.CULLING).StopAndReset();
        GetCounter(Counter.RENDER).Start();
    }

    internal void OnPostRender()
    {
        GetCounter(Counter.RENDER).StopAndReset();
        GetCounter(Counter.POST_PROCESS).Start();
    }

    /// The frame stopwatch's running, last and smoothed durations.
    public static (float Current, float Last, float Average) FrameDurations()
    {
        var stats = get;
        if (!stats) return (0, 0, 0);
        var frame = stats!.GetCounter(Counter.FRAME);
        return ((float)frame.currentDuration, (float)frame.lastDuration, (float)frame.averageDuration);
    }
}
