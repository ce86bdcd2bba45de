/*
 * Builds a short diagnostic text every frame and draws it in a box over the game. Update keeps two
 * measures of frame time, a count over a fixed window and a smoothed duration, and then has Text
 * choose what to show for the mode stored in Prefs. OnGui only draws the finished text, so an
 * empty text hides the box. Mode 0 still builds the frame rate text but is not drawn.
 */
using Platform.Audio;
using Platform.Rendering;
using System.Globalization;
using Common.Behaviours;
using Common.Utils;
using Platform.Storage;
using Platform.UI;

namespace Gameplay;

/// The developer's overlay at the top left, by the counter mode the developer tab cycles: the frame rate with its
/// five-second average, the frame's phases, or the memory in use.
public class FPSDisplay : Behaviour, IGuiHandler
{
    public const string ModeKey = "debugFpsCounter";
    public const float Window = 5f;
    public const float MemoryRefresh = 1.5f;

    private float deltaTime;
    private float deltaTime2;
    private int counter;
    public string text = "";
    private string avgFps = "";
    private string lastMemory = "";
    private float lastMemoryCheck;
    private GuiStyle? style;

    public static int Mode => Prefs.GetInt(ModeKey, 0);

    protected override void Update()
    {
        // Real time: a paused or slowed game still draws its frames.
        var frame = Time.UnscaledDeltaTime;
        counter++;
        deltaTime += frame;
        if (deltaTime >= Window)
        {
            // Subtracts the window instead of zeroing, so the overshoot counts towards the next
            // one: 5.01 seconds leave 0.01.
            deltaTime -= Window;
            // Frames counted over the window's length: 300 frames in five seconds give "60.00".
            // Until the first window ends the average is blank.
            avgFps = string.Format(CultureInfo.InvariantCulture, "{0:0.00}", counter / Window);
            counter = 0;
        }
        // Moves a tenth of the way to the latest frame: from 20 ms, a 30 ms frame gives 21 ms.
        deltaTime2 += (Time.UnscaledDeltaTime - deltaTime2) * 0.1f;
        text = Text(Mode);
    }

    private string Text(int mode)
    {
        switch (mode)
        {
            case 2 or 5:
                return FrameLatencyStats.get?.GetLogs() ?? "";
            case 3 or 4:
                // Memory figures are gathered again only after MemoryRefresh has passed, not on
                // each frame. Modes 3 and 4 share this cached text, so a change between them shows
                // at the next refresh.
                if (lastMemory.Length == 0 || Time.Elapsed - lastMemoryCheck > MemoryRefresh)
                {
                    lastMemory = mode == 3 ? GetMemoryShort() : GetMemoryLong();
                    lastMemoryCheck = Time.Elapsed;
                }
                return lastMemory;
            default:
                // The check on deltaTime2 also guards the division below. A smoothed 0.02 seconds
                // reads "20.0 ms (50 fps)".
                return Time.TimeScale == 0 || deltaTime2 <= 0 ? ""
                    : string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps){2}avg fps: {3}", deltaTime2 * 1000, 1 / deltaTime2, "\n", avgFps);
        }
    }

    public static string GetMemoryShort() =>
        Line("Managed heap size", ManagedHeapSize) + "\n"
        + Line("Total allocated", Platform.Profiling.MemoryProfiler.GraphicsAllocatedBytes + Platform.Profiling.MemoryProfiler.AudioClipBytes) + "\n"
        + Line("Total reserved", Platform.Profiling.MemoryProfiler.GraphicsReservedBytes + Platform.Profiling.MemoryProfiler.AudioClipBytes);

    public static string GetMemoryLong() => string.Join("\n",
        Line("Managed heap size", ManagedHeapSize),
        Line("Managed heap used", MemoryPressure.UsedBytes),
        Line("Total allocated", Platform.Profiling.MemoryProfiler.GraphicsAllocatedBytes + Platform.Profiling.MemoryProfiler.AudioClipBytes),
        Line("Total reserved", Platform.Profiling.MemoryProfiler.GraphicsReservedBytes + Platform.Profiling.MemoryProfiler.AudioClipBytes),
        RuntimeMemoryProfiler.GetFullLogObject<Mesh>(),
        RuntimeMemoryProfiler.GetFullLogObject<Texture>(),
        RuntimeMemoryProfiler.GetFullLogObject<Texture2D>(),
        RuntimeMemoryProfiler.GetFullLogObject<AudioClip>());

    /// <summary>
    /// The runtime reports this size as of its last garbage collection, so it does not move with
    /// each allocation.
    /// </summary>
    private static long ManagedHeapSize => GC.GetGCMemoryInfo().HeapSizeBytes;

    private static string Line(string name, long bytes) => name + ": " + RuntimeMemoryProfiler.GetFormatedSize(bytes, true);

    /// Shown to developers while a counter mode is chosen.
    public void OnGui()
    {
        if (text.Length == 0 || Mode == 0 || DeveloperModeBehaviour.get is not { isDeveloper: true }) return;
        // Made on the first draw and then reused, since OnGui can run many times.
        style ??= new GuiStyle(Gui.Skin.Box) { Alignment = TextAnchor.UpperLeft, FontSize = 18, Normal = { Background = new Color(0f, 0f, 0f, 0.6f), TextColor = Color.White } };
        var size = style.CalcSize(text);
        // The box is 12 wider and 8 taller than the measured text, which leaves a margin around
        // it.
        Gui.Box(new Rect(10, 60, size.X + 12, size.Y + 8), text, style);
    }
}
