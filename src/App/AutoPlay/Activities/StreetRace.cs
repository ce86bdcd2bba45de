using System.Collections;
using App.AutoPlay.Steps;
using DragMinigame;
using Gameplay;
using Minigames.Racing;
using ModernUI.States;
using Platform.Input;
using States;

namespace App.AutoPlay.Activities;

/// <summary>A street race offered in the world: a walk to the nearest race marker, Start, RACE!, the drag strip driven
/// with the keys, and out by the summary's Back.</summary>
public static class StreetRace
{
    /// <summary>The markers stand at the town's fixed points, some way off the start.</summary>
    const float WalkWithin = 90f;
    const float OnTheMarker = 1.2f;
    const float DriveFor = 45f;
    const float GearEvery = 1.5f;
    const float IntroWithin = 20f;

    static DragGameManager.GameState? State => DragRacingGameManager.dragRacingManagerInstance?.gameState;

    public static IEnumerator Play(AutoPlayRun run) =>
        Round.Play(run, "a street race", () => Enter(run), () => AutoPlayRun.Top is not GameplayState and not null, () => Race(run));

    static IEnumerator Enter(AutoPlayRun run)
    {
        RaceGraphics? marker = null;
        yield return Round.Nearest<RaceGraphics>(run, m => m.race != null, "race marker", m => marker = m);
        if (marker == null) yield break;
        // The pad opens the race's start screen as the walk reaches it.
        run.Asks(typeof(RaceStartState));
        // Far off over hills and houses: flown to, then the last steps onto the pad, which has come down onto the
        // ground by then.
        yield return FlyOver.To(run, marker.Transform.Position, "the race marker");
        if (AutoPlayRun.Top is GameplayState && marker) yield return Walk.To(run, marker.Transform.Position, OnTheMarker, "the race marker's pad", WalkWithin);
    }

    static IEnumerator Race(AutoPlayRun run)
    {
        run.Asks(typeof(GarageState));
        yield return Round.PressLabelled(run, "Start", "the race's start screen");
        run.Asks(typeof(LoadLevelState));
        run.Asks(typeof(RaceSummaryState));
        yield return Round.PressLabelled(run, "RACE!", "the garage's car choice");
        yield return run.Until(() => DragRacingGameManager.dragRacingManagerInstance != null, "the drag strip did not load", Round.ShowsWithin);
        // The pedal let go during the intro skips it; at the line the first press starts the countdown, and it is
        // held through the race, a gear and the nitro each little while.
        var intro = run.PlayFor(IntroWithin);
        while (State is DragGameManager.GameState.Init && !run.Past(intro))
        {
            yield return AutoPlayRun.Seconds(1f);
            yield return run.Hands.Tap(KeyCode.W);
        }
        if (State is DragGameManager.GameState.Init)
        {
            run.Fault($"the drag strip's intro did not give way to the start line within {IntroWithin:0} s of taps on the pedal (the screen is {ScreenLook.Describe()})");
            yield break;
        }
        run.Picture("street-race");
        run.Device.PressKey(KeyCode.W);
        var deadline = run.PlayFor(DriveFor);
        while (!run.Past(deadline) && AutoPlayRun.Top is not RaceSummaryState)
        {
            yield return AutoPlayRun.Seconds(GearEvery);
            // Something that came by itself lets go of the keys.
            run.Device.PressKey(KeyCode.W);
            if (State is not DragGameManager.GameState.Race) continue;
            // The first race's lesson holds the car until the key it names is pressed: the gear or the nitro.
            yield return run.Hands.Tap(KeyCode.Space);
            yield return run.Hands.Tap(KeyCode.N);
        }
        run.Device.ReleaseKey(KeyCode.W);
        if (AutoPlayRun.Top is RaceSummaryState) Log.Info("Autoplay drove the street race to its summary.");
        // The world reloads with the player on the marker, which lets a first touch pass only in its first few real
        // seconds: after a slow reload its start screen opens again, by itself.
        run.AsksNoLonger(typeof(RaceStartState));
    }
}
