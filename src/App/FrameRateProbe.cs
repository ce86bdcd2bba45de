using System.Collections;
using App.AutoPlay;
using App.AutoPlay.Steps;
using Common.Managers;
using Common.Managers.States;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;

namespace App;

/// <summary>
/// Measures the frames of a world view as a player sees it (--measure-frames N). In the game the way in is played as
/// the autoplay plays it: the start screens answered, the lessons skipped, whatever comes by itself closed, until the world stays clear;
/// in a demo the view is timed as it stands. Once the first ring of chunks is complete and the world is shown with its
/// play screen it times N frames (in the game, a screen that comes over the world meanwhile is closed and the timing
/// starts again; in a demo such frames make the figure void), logs the frame rate with what a frame draws and where a frame's time goes, saves the
/// last frame's picture when --screenshot names a file, and quits.
/// </summary>
public sealed class FrameRateProbe : Behaviour
{
    const float WayInWithin = 180f;

    int frames;
    string? picture;
    bool pictureTaken;
    // In the game, the timing waits for the way in to be over; a demo has none.
    bool wayInOver = true;
    int counted = -1;
    int covered;
    LongAutoPlay? autoplay;
    double cpuAtStart;
    long drawn, visible;
    readonly System.Diagnostics.Stopwatch clock = new();

    static bool InGameplay => Manager.GetIfPresent<StateMachineManager>()?.currentState is GameplayState or null;

    static bool RingComplete => Engine.ChunkManagerInstance is { RingComplete: true };

    /// <summary>Starts the probe; with a picture path it also saves the last timed frame there, to compare the views'
    /// looks; with the game's data folder it plays the way in first.</summary>
    public static void Start(int frames, string? picture, string? gameDataFolder)
    {
        var holder = new GameObject("FrameRateProbe");
        DontDestroyOnLoad(holder);
        var probe = holder.AddComponent<FrameRateProbe>();
        probe.frames = frames;
        probe.picture = picture;
        if (gameDataFolder is null) return;
        probe.wayInOver = false;
        LongAutoPlay.Start(gameDataFolder, null, null, probe.WayIn);
    }

    IEnumerator WayIn(AutoPlayRun run)
    {
        // The lessons are this script's own to skip; any other screen that comes is closed by the autoplay.
        run.Begin("the way in, to time the frames", [.. FrontDoor.Screens, typeof(Gameplay.TutorialGenerator)]);
        yield return FrontDoor.Play(run, () => AutoPlayRun.Top is GameplayState && (Onboarding.Started || Onboarding.Over && RingComplete), WayInWithin);
        // Lessons and notices follow the onboarding within seconds: the world is timed once it stayed clear a while.
        var deadline = run.PlayFor(WayInWithin);
        var clear = 0f;
        while (clear < ClearFor)
        {
            if (run.Past(deadline))
            {
                run.Stop($"the world did not stay clear of lessons and screens for {ClearFor:0} s (the screen is {ScreenLook.Describe()})");
                yield break;
            }
            if (!Onboarding.Over || LessonOffersSkip())
            {
                yield return Onboarding.SkipTheRest(run);
                clear = 0;
                continue;
            }
            clear = AutoPlayRun.Top is GameplayState && RingComplete && !ScreenLook.NoticeShowing ? clear + Time.CappedUnscaledDeltaTime : 0;
            yield return null;
        }
        run.Begin("the frames timed");
        wayInOver = true;
        while (counted < 0) yield return null;
    }

    const float ClearFor = 3f;

    static bool LessonOffersSkip() =>
        GameObject.FindObjectsByType<Gameplay.TutorialGenerator>().Any(t => t.IsActiveAndEnabled && t.skipButton is { IsActiveAndEnabled: true });

    protected override void Update()
    {
        if (pictureTaken)
        {
            Application.Quit();
            return;
        }
        if (counted >= 0)
        {
            Count();
            return;
        }
        // Only the world with its play screen: not behind a popup that came up on the way in.
        if (!wayInOver || !RingComplete || !InGameplay) return;
        // The autoplay's searches of the scene stay out of the frames timed; a screen that comes meanwhile is counted.
        autoplay = GameObject.FindFirstObjectByType<LongAutoPlay>();
        if (autoplay) autoplay!.Enabled = false;
        counted = 0;
        clock.Start();
        cpuAtStart = Environment.CpuUsage.TotalTime.TotalMilliseconds;
        FrameProfile.Start();
    }

    // A pay day or an offer that comes while the frames are timed would be timed with them: the autoplay closes it and
    // the count starts afresh once the world is clear.
    void TimeAgain()
    {
        Log.Info($"A screen came over the world after {counted} timed frames: it is closed and the frames are timed again.");
        FrameProfile.Stop();
        clock.Reset();
        counted = -1;
        drawn = visible = 0;
        autoplay!.Enabled = true;
    }

    void Count()
    {
        if (Camera.Main is { } camera)
        {
            drawn += camera.LastDrawCount;
            visible += camera.LastVisibleCount;
        }
        if (!InGameplay)
        {
            if (autoplay)
            {
                TimeAgain();
                return;
            }
            covered++;
        }
        if (++counted < frames) return;
        FrameProfile.Stop();
        var seconds = clock.Elapsed.TotalSeconds;
        // On a shared machine the frame rate follows the others' load; the work a frame costs much less so.
        var cpu = (Environment.CpuUsage.TotalTime.TotalMilliseconds - cpuAtStart) / frames;
        var chunks = ChunkManager.Chunks.Values.Where(c => c).ToList();
        var subMeshes = chunks.Select(c => c.GetComponent<MeshFilter>()?.SharedMesh?.SubMeshCount ?? 0).DefaultIfEmpty().Average();
        var canvases = GameObject.FindObjectsByType<Canvas>().Length;
        var frameMs = 1000 * seconds / frames;
        var parts = string.Join(", ", FrameProfile.Shares().Where(p => p.Share >= 0.01).Select(p => $"{p.Part} {100 * p.Share:F0} %"));
        Log.Info($"Frame rate: {frames / seconds:F1} fps over {frames} frames ({frameMs:F1} ms a frame, {cpu:F0} ms of processor time); " +
                 $"{drawn / (double)frames:F0} draws from {visible / (double)frames:F0} visible renderers a frame; " +
                 $"{chunks.Count} chunks with meshes, {subMeshes:F2} sub-meshes a chunk; {canvases} canvases; view distance {Engine.ChunkSpawnDistance}" +
                 (covered > 0 ? $"; void: {covered} frames had a screen over the world" : "") +
                 $"; a frame's time goes to: {parts}.");
        if (picture == null)
        {
            Application.Quit();
            return;
        }
        // The picture is taken as this frame ends; the game quits on the next one.
        WindowHost.RequestScreenshot(picture);
        pictureTaken = true;
    }
}
