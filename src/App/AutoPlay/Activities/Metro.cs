using System.Collections;
using Minigames.Trains;
using ModernUI.States;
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
        run.Asks(typeof(ModernBlueprintsShopState));
        run.Asks(typeof(LoadLevelState));
        // The first press of Build starts the lesson of building from its list, which may end on a placement.
        run.Asks(typeof(Gameplay.SelectAndBuildBlueprintTutorialGenerator));
        run.Asks(typeof(IsometricObjectPlacementState));
        yield return PressBuild(run);
        if (BuildLesson() is { } lesson)
        {
            yield return UnaskedScreens.SitThrough(run, lesson);
            yield return run.Until(() => BuildLesson() == null, "the lesson of the Build button did not end");
            if (AutoPlayRun.Top is IsometricObjectPlacementState { connector.acceptButton: { } ok }) yield return run.Hands.Click(ok, "OK of the placement the lesson led to");
            if (AutoPlayRun.Top is not ModernBlueprintsShopState)
            {
                yield return run.Until(() => AutoPlayRun.Top is GameplayState, "play did not come back after the lesson of the Build button");
                yield return PressBuild(run);
            }
        }
        yield return Round.PressLabelled(run, "Trains", "the Build shop");
        run.AsksAnyFor(Round.ShowsWithin);
        yield return Round.PressLabelled(run, "Ride", "the Build shop's Trains tab");
    }

    static Gameplay.SelectAndBuildBlueprintTutorialGenerator? BuildLesson() =>
        GameObject.FindObjectsByType<Gameplay.SelectAndBuildBlueprintTutorialGenerator>().FirstOrDefault(t => t.IsActiveAndEnabled);

    static IEnumerator PressBuild(AutoPlayRun run)
    {
        Button? build = null;
        yield return AutoPlayRun.WaitFor(() => (build = ScreenLook.Labelled("Build")) != null, AutoPlayRun.AnswerWithin, _ => { });
        if (build == null)
        {
            run.Fault($"the HUD showed no Build button for the metro (the screen is {ScreenLook.Describe()})");
            yield break;
        }
        yield return run.Hands.ClickOnHud(build, "the HUD's Build");
        // The lesson, when the press starts it, shows a moment later.
        yield return AutoPlayRun.WaitFor(() => BuildLesson() != null || AutoPlayRun.Top is ModernBlueprintsShopState { connector: not null }, AutoPlayRun.AnswerWithin, _ => { });
        yield return AutoPlayRun.Seconds(0.5f);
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
