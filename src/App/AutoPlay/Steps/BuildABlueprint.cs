using System.Collections;
using Common.Managers;
using ModernUI.States;
using Gameplay;
using Platform.UI;
using States;

namespace App.AutoPlay.Steps;

/// <summary>A house put down from the Build screen and filled as a new player does it: the card's build button, OK
/// on the placement screen, then the filling lesson played with the mouse (a click on each text, a click at the
/// crosshair on each highlighted ghost, the fill button last), then the finished house's celebration, which the fill
/// brings a few seconds on. The lessons that wait for the house come by themselves and are met as they come.</summary>
public static class BuildABlueprint
{
    const float LessonWithin = 20f;
    const float StepWithin = 10f;

    public static int Houses => Manager.GetIfPresent<BlueprintManager>()?.GetPlacedBlueprints().Count ?? 0;

    static bool Celebrating => AutoPlayRun.Machine?.IsStateInStack(typeof(BlueprintAnimationState)) == true;

    static BlueprintTutorialGenerator? Lesson => GameObject.FindObjectsByType<BlueprintTutorialGenerator>().FirstOrDefault(t => t.IsActiveAndEnabled);

    public static IEnumerator Play(AutoPlayRun run)
    {
        run.Begin("a blueprint built", typeof(ModernBlueprintsShopState), typeof(IsometricObjectPlacementState));
        var before = Houses;
        var ledToAHouse = false;
        yield return Purchases.OpenBuild(run, () => ledToAHouse = true);
        if (!ledToAHouse) yield return PutAHouseDown(run, before);
        if (!run.Stopped && Houses > before) yield return Fill(run);
    }

    /// <summary>The filling lesson and the finished house's celebration come with a house put down: the step that puts
    /// it down asks for them.</summary>
    public static void AsksForTheFilling(AutoPlayRun run)
    {
        run.Asks(typeof(BlueprintTutorialGenerator));
        run.Asks(typeof(BlueprintAnimationState));
    }

    /// <summary>The Blueprints tab of the open shop, a card's build button and OK on the placement.</summary>
    static IEnumerator PutAHouseDown(AutoPlayRun run, int before)
    {
        yield return Purchases.OpenTab(run, "Blueprints");
        var card = GameObject.FindObjectsByType<BlueprintItemConnector>()
            .FirstOrDefault(c => c.GameObject.ActiveInHierarchy && c.buildButtonGO is { ActiveSelf: true } && c.bottomButton is { } b && ScreenLook.ReachablePoint(b) is not null);
        if (card == null)
        {
            run.Fault("the build shop offers no blueprint to build");
            yield return Purchases.Close(run);
            yield break;
        }
        yield return run.Hands.Click(card.bottomButton!, "the build button of a blueprint's card");
        yield return run.Until(() => AutoPlayRun.Top is IsometricObjectPlacementState { connector.acceptButton: not null }, "the card's build button did not open the placement");
        yield return AutoPlayRun.Seconds(0.5f);
        if (AutoPlayRun.Top is IsometricObjectPlacementState { connector.acceptButton: { } ok }) yield return run.Hands.Click(ok, "OK of the placement");
        yield return run.Until(() => AutoPlayRun.Top is GameplayState && Houses > before, "OK did not put the house down");
    }

    /// <summary>The house just put down filled through its lesson, then its celebration.</summary>
    public static IEnumerator Fill(AutoPlayRun run)
    {
        if (run.Stopped) yield break;
        run.Picture("blueprint placed");
        bool came = false;
        yield return run.WithinPlay(() => Lesson is { genericTutorial.isRunning: true }, LessonWithin, c => came = c);
        if (!came)
        {
            run.Fault($"the filling lesson did not come at the house put down within {LessonWithin:0} s");
            yield break;
        }
        // The lesson's last press fills the house; its celebration may come and go while a pay day holds the script.
        var celebration = run.Watch(() => Celebrating);
        yield return PlayTheLesson(run);
        // The house is filled by the lesson's last press; play is back once what that brings is over.
        yield return run.Until(() => AutoPlayRun.Top is GameplayState && Lesson == null, "play did not come back after the filling lesson", LessonWithin);
        Log.Info("Autoplay filled a blueprint through its lesson.");
        // The house fills block by block; its celebration is this step's own, even over a pay day that came meanwhile.
        bool celebrated = false;
        yield return run.WithinPlay(() => celebration.Seen, LessonWithin, c => celebrated = c);
        if (!celebrated)
        {
            run.Fault($"the house filled through its lesson showed no celebration within {LessonWithin:0} s");
            yield break;
        }
        yield return run.Until(() => AutoPlayRun.Top is GameplayState && !Celebrating, "play did not come back after the house's celebration", LessonWithin);
    }

    static IEnumerator PlayTheLesson(AutoPlayRun run)
    {
        while (Lesson is { genericTutorial: { isRunning: true } runner } && !run.Stopped)
        {
            var step = runner.currentStep;
            // A player reads the step before acting.
            yield return AutoPlayRun.Seconds(0.5f);
            var text = Onboarding.PanelText();
            if (GenericTutorial.AimingAtAThing == runner)
            {
                Log.Info($"Autoplay clicks at the crosshair for \"{text}\".");
                yield return run.Hands.ClickWorld(0);
            }
            else if (Onboarding.OverlayButton() is { } overlay)
            {
                yield return run.Hands.Click(overlay, $"the filling lesson's mark for \"{text}\"");
            }
            bool moved = false;
            yield return run.WithinPlay(() => Lesson is not { genericTutorial: { isRunning: true } r } || r.currentStep != step, StepWithin, m => moved = m);
            if (!moved)
            {
                run.Fault($"the filling lesson's step \"{text}\" did not answer the script's click within {StepWithin:0} s");
                yield return Onboarding.SkipTheRest(run);
                yield break;
            }
        }
    }
}
