using Tessaly;
using System.Collections;
using Gameplay;
using Platform.Rendering;
using ScratchMiniGame;
using States;

namespace App.AutoPlay.Activities;

/// <summary>The dirty pond from the palette: its first lesson read past by clicks, then the water wiped clean with the
/// mouse held down in strokes across it, row by row, which wins the round and closes the screen; the coins it spills fly home.</summary>
public static class DirtyPond
{
    const float LessonWithin = 20f;
    const float ClosesWithin = 8f;
    // Rows across the water (its radius is 1.3), close enough that the brush's trails overlap.
    static readonly float[] Rows = [-1.2f, -0.9f, -0.6f, -0.3f, 0f, 0.3f, 0.6f, 0.9f, 1.2f];
    const float StrokeHalf = 1.45f;
    const int StrokeFrames = 16;

    public static IEnumerator Play(AutoPlayRun run) =>
        PaletteLauncher.Play<WaitedMinigameInteractiveObject>(run, "Dirty Pond", new(5, 0, 5), _ => AutoPlayRun.Top is ScratchMinigameState, p => Clean(run, p), aimHeight: 0.1f,
            setsDownAt: WonAt);

    /// <summary>A won pond sets the player down before it, as high as they stood.</summary>
    static Vector3 WonAt(WaitedMinigameInteractiveObject pond)
    {
        var water = pond.GetComponentInChildren<ScratchController>(true)?.Transform ?? pond.Transform;
        var spot = water.Position + ScratchController.SetDownAhead * water.Forward;
        return spot with { Y = PlayerMovement.instance?.Transform.Position.Y ?? spot.Y };
    }

    static IEnumerator Clean(AutoPlayRun run, WaitedMinigameInteractiveObject pond)
    {
        if (AutoPlayRun.Top is not ScratchMinigameState screen) yield break;
        var deadline = run.PlayFor(LessonWithin);
        while (Lesson() && !run.Past(deadline))
        {
            // Each line of the lesson fills the screen and goes on at a click anywhere.
            yield return run.Hands.ClickAt(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            yield return AutoPlayRun.Seconds(0.8f);
        }
        if (Lesson())
        {
            run.Fault($"the dirty pond's lesson did not end at clicks (it reads: {ScreenLook.Words()})");
            yield break;
        }
        var water = pond.GetComponentInChildren<MeshTexturePainter>();
        var texture = pond.GetComponentInChildren<TextureController>();
        if (water == null || texture == null)
        {
            run.Fault("the dirty pond has no water to clean");
            yield break;
        }
        // The view turns onto the water first.
        yield return AutoPlayRun.Seconds(1.5f);
        var coins = PlaceAndThings.Coins();
        foreach (var row in Rows)
        {
            if (AutoPlayRun.Top != screen) break;
            yield return Stroke(run, screen, water.Transform, row);
        }
        Log.Info($"Autoplay wiped the dirty pond across: {water.filledPixels} of {texture.pixelsToFillCount} cleaned.");
        var closed = false;
        yield return AutoPlayRun.WaitFor(() => AutoPlayRun.Top != screen, ClosesWithin, c => closed = c);
        if (!closed)
        {
            run.Fault($"wiping the dirty pond across did not win it: {water.filledPixels} of {texture.pixelsToFillCount} cleaned (the screen is {ScreenLook.Describe()})");
            yield break;
        }
        yield return AutoPlayRun.Seconds(PaletteLauncher.CoinsFlyHomeFor);
        if (PlaceAndThings.Coins() <= coins) run.Fault($"the dirty pond, cleaned, paid no coins: the purse held {PlaceAndThings.Coins()}, as before");
    }

    static bool Lesson() => GameObject.FindObjectsByType<ScratchMinigameTutorialGenerator>().Any(t => t.IsActiveAndEnabled && t.genericTutorial is { isRunning: true });

    /// <summary>The mouse held down and drawn across the water along one row, where the water shows on the screen; the
    /// stroke stops where the round is won, since the mouse moved on in the world turns the player's view.</summary>
    static IEnumerator Stroke(AutoPlayRun run, ScratchMinigameState screen, Transform water, float row)
    {
        Vector2? OnScreen(float along)
        {
            if (Camera.Main is not { } camera || !water) return null;
            var at = camera.WorldToScreenPoint(water.TransformPoint(new Vector3(along, 0, row)));
            return at.Z > 0 ? new Vector2(at.X, at.Y) : null;
        }
        if (OnScreen(-StrokeHalf) is not { } start) yield break;
        run.Device.MoveMouse(start);
        yield return null;
        run.Device.PressMouseButton(0);
        yield return null;
        for (var i = 1; i <= StrokeFrames && AutoPlayRun.Top == screen; i++)
        {
            if (OnScreen(-StrokeHalf + 2 * StrokeHalf * i / StrokeFrames) is { } point) run.Device.MoveMouse(point);
            yield return null;
        }
        run.Device.ReleaseMouseButton(0);
        yield return null;
    }
}
