using System.Collections;
using Gameplay.Minigames;
using States;

namespace App.AutoPlay.Activities;

/// <summary>The strength tester from the palette: used, swung once, left.</summary>
public static class StrengthTester
{
    const float Swinging = 4f;

    public static IEnumerator Play(AutoPlayRun run) =>
        PaletteLauncher.Play<Hammertime>(run, "Strength Tester", new(5, 0, -5), t => t.minigameActive, _ => Swing(run));

    static IEnumerator Swing(AutoPlayRun run)
    {
        // The tester plays over the world's own screen: a popup that comes now came by itself, and is closed first.
        run.AsksNoMore();
        // One that came in the Use's window counted as its answer: nobody closes it but this step.
        if (AutoPlayRun.Top is { } popup and not GameplayState) yield return UnaskedScreens.Close(run, popup, asked: true);
        yield return run.Until(() => AutoPlayRun.Top is GameplayState, "a popup over the strength tester did not close", Round.WayOutWithin);
        yield return HudUse.Press(run, "the strength tester's Use that swings");
        yield return AutoPlayRun.Seconds(Swinging);
    }
}
