using System.Collections;
using Gameplay.Minigames;
using Gameplay;
using Platform.Input;
using States;

namespace App.AutoPlay.Activities;

/// <summary>The arm-wrestling table from the palette: D and A mashed by turns carry the first duel's lesson and win
/// the round, after which the screen closes by itself.</summary>
public static class ArmWrestling
{
    /// <summary>Game seconds of mashing the duel has to be won in.</summary>
    const float WonWithin = 30f;
    const float ClosesWithin = 5f;

    public static IEnumerator Play(AutoPlayRun run) =>
        PaletteLauncher.Play<StartMashingGame>(run, "Arm Wrestling Table", new(-5, 0, -5), _ => AutoPlayRun.Top is TappingGameState, _ => Mash(run, "the arm wrestling"));

    /// <summary>The tapping game on top mashed with D and A until it is won, and its close waited for.</summary>
    public static IEnumerator Mash(AutoPlayRun run, string what)
    {
        if (AutoPlayRun.Top is not TappingGameState duel) yield break;
        var deadline = run.PlayFor(WonWithin);
        var keys = new[] { KeyCode.D, KeyCode.A };
        var taps = 0;
        // One key goes down as the other comes up, each frame: a player's two-finger mash.
        while (AutoPlayRun.Top == duel && duel.tappingGameBehaviour?.GetState is not TappingGameBehaviour.GameState.won && !run.Past(deadline))
        {
            run.Device.ReleaseKey(keys[(taps + 1) % 2]);
            run.Device.PressKey(keys[taps % 2]);
            taps++;
            yield return null;
        }
        run.Hands.LetGo();
        if (duel.tappingGameBehaviour?.GetState is not TappingGameBehaviour.GameState.won)
        {
            run.Fault($"{what} was not won by {taps} taps of D and A (the screen is {ScreenLook.Describe()})");
            yield break;
        }
        // Won, the duel shows its success and closes by itself.
        yield return AutoPlayRun.WaitFor(() => AutoPlayRun.Top != duel, ClosesWithin, _ => { });
    }
}
