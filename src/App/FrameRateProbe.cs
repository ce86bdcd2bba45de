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
/// Measures the frame rate of a world view (--measure-frames N): in the game it agrees to the policy, takes the age it
/// is offered, presses play and skips the first lessons itself; once the first ring of chunks is complete it times N
/// frames, logs the frame rate with what a frame draws, saves the last frame's picture when --screenshot names a file,
/// and quits.
/// </summary>
public sealed class FrameRateProbe : Behaviour
{
    int frames;
    string? picture;
    bool pictureTaken;
    Button? pressedSkip;
    int counted = -1;
    int covered;
    double cpuAtStart;
    long drawn, visible;
    readonly System.Diagnostics.Stopwatch clock = new();

    static bool InGameplay => Manager.Get<StateMachineManager>()?.currentState is GameplayState or null;

    /// <summary>Starts the probe; with a picture path it also saves the last timed frame there, to compare the views' looks.</summary>
    public static void Start(int frames, string? picture)
    {
        var holder = new GameObject("FrameRateProbe");
        DontDestroyOnLoad(holder);
        var probe = holder.AddComponent<FrameRateProbe>();
        probe.frames = frames;
        probe.picture = picture;
    }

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
        switch (Manager.Get<StateMachineManager>()?.currentState)
        {
            case PolicyPopupState { initialized: true } policy when policy.connector?.rightButton is { } agree:
                agree.OnClick.Invoke();
                return;
            case SetAgeState age when age.connector?.okButton is { } ok:
                ok.OnClick.Invoke();
                return;
            case CutScenesState scene when scene.connector?.skipButton is { } skip:
                skip.OnClick.Invoke();
                return;
            case TitleState title when title.connector?.startButton is { } play:
                // Timed as a returning player sees the world: the first run's gender question would cover it.
                if (ChooseGenderExe.genderFromPrefs < 0) ChooseGenderExe.genderFromPrefs = (int)Gameplay.SkinList.Skin.Gender.MALE;
                // Nor the intro story.
                if (Manager.GetIfPresent<Gameplay.StoryManager>() is { wasWatched: false } story)
                {
                    story.wasWatched = true;
                    story.SetCustomStart(false);
                }
                play.OnClick.Invoke();
                return;
            // Nor the first run's lessons, which dim the world and hide the play screen's buttons: skipped as the
            // autoplay skips them, once, then waited for as they step to their end.
            case GameplayState when GameObject.FindFirstObjectByType<Gameplay.TutorialGenerator>()?.skipButton is { IsActiveAndEnabled: true } skip:
                if (skip != pressedSkip) skip.OnClick.Invoke();
                pressedSkip = skip;
                return;
        }
        if (Engine.ChunkManagerInstance is not { RingComplete: true }) return;
        // Only the world with its play screen: not behind a popup that came up on the way in.
        if (!InGameplay) return;
        counted = 0;
        clock.Start();
        cpuAtStart = Environment.CpuUsage.TotalTime.TotalMilliseconds;
    }

    // Once timing has begun the way in is over: the screens above are not looked for again, so the probe's own
    // searches of the scene stay out of the frames it times.
    void Count()
    {
        if (Camera.Main is { } camera)
        {
            drawn += camera.LastDrawCount;
            visible += camera.LastVisibleCount;
        }
        if (!InGameplay) covered++;
        if (++counted < frames) return;
        var seconds = clock.Elapsed.TotalSeconds;
        // On a shared machine the frame rate follows the others' load; the work a frame costs much less so.
        var cpu = (Environment.CpuUsage.TotalTime.TotalMilliseconds - cpuAtStart) / frames;
        var chunks = ChunkManager.Chunks.Values.Where(c => c).ToList();
        var subMeshes = chunks.Select(c => c.GetComponent<MeshFilter>()?.SharedMesh?.SubMeshCount ?? 0).DefaultIfEmpty().Average();
        var canvases = GameObject.FindObjectsByType<Canvas>().Length;
        Log.Info($"Frame rate: {frames / seconds:F1} fps over {frames} frames ({1000 * seconds / frames:F1} ms a frame, {cpu:F0} ms of processor time); " +
                 $"{drawn / (double)frames:F0} draws from {visible / (double)frames:F0} visible renderers a frame; " +
                 $"{chunks.Count} chunks with meshes, {subMeshes:F2} sub-meshes a chunk; {canvases} canvases; view distance {Engine.ChunkSpawnDistance}" +
                 (covered > 0 ? $"; {covered} frames had a screen over the world." : "."));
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
