using System.Collections;
using Minigames.Trains;
using Platform.UI;
using States;

namespace App.AutoPlay.Activities;

/// <summary>The metro from the HUD's Build: the Trains tab, Ride on the metro train's card, the throttle pushed up for a
/// run along the line, and Esc back to the world.</summary>
public static class Metro
{
    const float Drive = 5f;

    public static IEnumerator Play(AutoPlayRun run) =>
        Round.Play(run, "the metro", () => Open(run), Riding, () => Ride(run));

    static bool Riding() => GameObject.FindFirstObjectByType<TrainMinigameManager>() != null;

    static IEnumerator Open(AutoPlayRun run)
    {
        run.Asks(typeof(LoadLevelState));
        run.Asks(typeof(IsometricObjectPlacementState));
        yield return Steps.Purchases.OpenBuild(run);
        yield return Round.PressLabelled(run, "Trains", "the Build shop");
        run.AsksAnyFor(Round.ShowsWithin);
        yield return Round.PressLabelled(run, "Ride", "the Build shop's Trains tab");
    }

    static IEnumerator Ride(AutoPlayRun run)
    {
        var throttle = GameObject.FindObjectsByType<Slider>().FirstOrDefault(s => s.GameObject.Name == "Throttle" && s.IsActiveAndEnabled);
        if (throttle == null)
        {
            run.Fault($"the metro showed no throttle (the screen is {ScreenLook.Describe()})");
            yield break;
        }
        // A click high on the throttle sets it there, as a player's thumb does.
        var rect = ((RectTransform)throttle.Transform).WorldRect;
        yield return run.Hands.ClickAt(new Vector2(rect.Center.X, rect.YMin + rect.Height * 0.8f));
        yield return AutoPlayRun.Seconds(Drive);
        if (throttle && throttle.Value <= 0f) run.Fault("a click on the metro's throttle did not move it");
    }
}
