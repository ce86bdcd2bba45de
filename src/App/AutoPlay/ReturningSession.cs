using System.Collections;
using App.AutoPlay.Steps;
using Gameplay;
using States;

namespace App.AutoPlay;

/// <summary>A returning player's session: in through whatever the start offers (the choose-world screen, pay days
/// caught up), then the checks that they came back to what they left and that the HUD answers the mouse. Played
/// again on the same data folder, it is a third launch after the world switch.</summary>
public static class ReturningSession
{
    const float WayInWithin = 120f;

    public static IEnumerator Play(AutoPlayRun run, ReturnNotes notes, string dataFolder)
    {
        run.Begin("the way back in", [.. FrontDoor.Screens, typeof(ChooseWorldState)]);
        yield return FrontDoor.Play(run, () => AutoPlayRun.Top is GameplayState && FrontDoor.StandsOnBuiltGround() || AutoPlayRun.Top is ChooseWorldState, WayInWithin);
        if (AutoPlayRun.Top is ChooseWorldState) yield return Steps.Worlds.PlayFromChooser(run, notes.worldId, notes.worldName);
        yield return BackWhereLeft.Play(run, notes);
        yield return HudAnswers.Play(run);
        yield return CloseWindow.Play(run, dataFolder);
    }
}
