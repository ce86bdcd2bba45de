using Scenes;

namespace App.Demos;

/// <summary>The drag race's scene alone (--demo drag), driven by an autopilot: the intro shots, skipped halfway, the
/// first race's lesson, the countdown from the first press of the pedal, a feathered launch, shifts in the green, the
/// nitro after third gear, the crossing against the rival, the end shot, and the HUD gone when the summary is due.</summary>
public sealed class DragDemo : IDemo
{
    public string Name => "drag";

    public string Description => "The drag race on its own: intro shots and skip, the lesson, countdown, rated launch and shifts, nitro, the rival, the dashboard and the finish.";

    public int SmokeTestFrames => 1500;

    public IReadOnlyList<string> Checkpoints => ["intro shot", "intro skipped", "lesson step shown", "countdown", "launched", "shifted in the green", "nitro lit", "crossed the line", "end shot", "HUD gone for the summary"];

    public void Build()
    {
        DragRacingScene.Register(DragRacingScene.StandaloneRace());
        SceneManager.LoadSceneAsync(DragRacingScene.NAME, LoadSceneMode.Additive);
        // Without the world's, the HUD's buttons would not answer the mouse.
        Common.Managers.CanvasManager.CreateEventSystem();
        new GameObject("DragDemoDriver").AddComponent<DragDemoDriver>();
    }
}
