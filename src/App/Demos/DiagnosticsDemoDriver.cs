/*
 * Logs from a worker, listens to the log and draws what it received beside the camera timings and
 * memory figures. Every half second of unscaled time Update starts one worker line and either
 * makes or destroys the scratch picture. Received keeps the newest lines in a list that OnGui
 * reads, so the two must run on the same thread, as there is no lock. The timings come from the
 * camera's timer, which the scene builder assigns.
 */
using System.Globalization;
using Platform.Profiling;
using Platform.Rendering;
using Platform.UI;

namespace App.Demos;

/// <summary>Drives the diagnostics demo: once a second a worker logs a line of the next type, which comes back on the
/// main thread; a picture is made and destroyed in turn so the memory figures move; the panel shows it all.</summary>
internal sealed class DiagnosticsDemoDriver : Behaviour, IGuiHandler
{
    public const string ErrorLine = "demo error line";
    public const string ExceptionLine = "demo exception";
    public const string AssertLine = "demo assert";
    private const int Kept = 10;

    public DiagnosticsDemoCameraTimer? timer;
    private readonly List<LoggedMessage> lines = [];
    private float nextLine;
    private int sent;
    private Texture2D? picture;

    protected override void Awake() => UiSystem.EnsureInstalled();

    /// <summary>
    /// Paired with the removal in OnDisable, so a disabled driver gets no lines and enabling it
    /// again doesn't add them twice.
    /// </summary>
    protected override void OnEnable() => Log.MessageReceived += Received;

    protected override void OnDisable() => Log.MessageReceived -= Received;

    private void Received(LoggedMessage message)
    {
        lines.Add(message);
        if (lines.Count > Kept) lines.RemoveAt(0);
        // All five types must be among the ten kept lines at once. The worker cycles through them,
        // so five of its lines in a row are enough, about two seconds after the first.
        if (lines.Select(l => l.Type).Distinct().Count() == 5) DemoCheckpoints.Reach("typed lines received");
    }

    protected override void Update()
    {
        if (Time.UnscaledElapsed < nextLine) return;
        nextLine = Time.UnscaledElapsed + 0.5f;
        // Runs 0, 1, 2, 3, 4 and back to 0, one kind for each case in LogFromWorker.
        var kind = sent++ % 5;
        Workers.Run(LogFromWorker, kind);
        if (picture == null) picture = new Texture2D(256, 256) { Name = "Scratch picture" };
        else
        {
            Destroy(picture);
            // Cleared so that the next turn makes a new picture and the panel says "destroyed"
            // meanwhile.
            picture = null;
        }
    }

    private static void LogFromWorker(int kind)
    {
        switch (kind)
        {
            case 0: Log.Info("demo line from a worker"); break;
            case 1: Log.Warning("demo warning from a worker"); break;
            case 2: Log.Error(ErrorLine); break;
            case 3:
                // Thrown and caught rather than just created, since an exception gets its stack
                // trace only when thrown.
                try { throw new InvalidOperationException(ExceptionLine); }
                catch (InvalidOperationException e) { Log.Exception(e); }
                break;
            default: Log.Assert(false, AssertLine); break;
        }
    }

    public void OnGui()
    {
        Gui.Box(new Rect(20, 20, 560, 560), "Diagnostics");
        var y = 50f;
        Line(ref y, "Development build: " + (Application.IsDevelopmentBuild ? "yes" : "no"));
        y += 8;
        Line(ref y, "Log, delivered on the main thread:");
        foreach (var line in lines)
            Line(ref y, $"  [{line.Type}] {line.Text}");
        // A fixed height keeps the figures from moving as lines arrive: the list starts at 102 and
        // ten lines of 22 end at 322.
        y = 330;
        // Before the first rendered frame there is nothing to show. The averages start at 0 and
        // move a tenth of the way per frame, so early figures read low.
        if (timer is { Frames: > 0 })
        {
            Line(ref y, $"Camera: culling {timer.CullMilliseconds:0.000} ms, drawing {timer.RenderMilliseconds:0.000} ms");
            DemoCheckpoints.Reach("camera hooks timed");
        }
        y += 8;
        Line(ref y, "Memory:");
        Line(ref y, $"  Textures {Bytes(MemoryProfiler.TextureBytes)} in {MemoryProfiler.LoadedObjects<Texture2D>().Count} pictures");
        Line(ref y, $"  Meshes {Bytes(MemoryProfiler.MeshBytes)} in {MemoryProfiler.LoadedObjects<Mesh>().Count} meshes");
        Line(ref y, $"  Render targets {Bytes(MemoryProfiler.RenderTargetBytes)} (reserved {Bytes(MemoryProfiler.RenderTargetReservedBytes)})");
        Line(ref y, $"  Graphics {Bytes(MemoryProfiler.GraphicsAllocatedBytes)} (reserved {Bytes(MemoryProfiler.GraphicsReservedBytes)})");
        Line(ref y, $"  Sound clips {Bytes(MemoryProfiler.AudioClipBytes)}");
        Line(ref y, "  Scratch picture: " + (picture != null ? Bytes(MemoryProfiler.SizeOf(picture)) : "destroyed"));
        DemoCheckpoints.Reach("memory figures shown");
    }

    private static void Line(ref float y, string text)
    {
        Gui.Label(new Rect(36, y, 540, 22), text);
        y += 22;
    }

    /// <summary>
    /// The invariant culture groups the digits alike on every machine: 262144 becomes "262,144 B".
    /// </summary>
    private static string Bytes(long bytes) => bytes.ToString("N0", CultureInfo.InvariantCulture) + " B";
}
