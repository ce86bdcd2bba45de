using System.Collections;
using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.Input;
using Platform.UI;
using States;

namespace App.AutoPlay.Steps;

/// <summary>The gardening lesson as a new player meets it after the onboarding: the story after the onboarding read
/// to its end rather than skipped (a skip ends the gardening lesson too), the beds looked at in the menu's Flowers
/// tab, the fight button's lesson read through (the gardening lesson comes as it ends), then every step played with the mouse: a click on each text and on each ringed button, a right-click that
/// puts the chosen bed down. Each step is pictured, and a step that rings a button must show that button drawn.</summary>
public static class Gardening
{
    const float ComesWithin = 20f;
    const float StepWithin = 20f;
    const int BedTries = 8;
    // Mouse travel for about 35° down and 45° aside.
    const float LookDown = 233f;
    const float TurnAside = 300f;

    static CombatTutuorialGenerator? FightLesson => GameObject.FindObjectsByType<CombatTutuorialGenerator>().FirstOrDefault(t => t.IsActiveAndEnabled);

    static FlowerTutorialGenerator? Lesson => GameObject.FindObjectsByType<FlowerTutorialGenerator>().FirstOrDefault(t => t.IsActiveAndEnabled);

    public static IEnumerator Play(AutoPlayRun run)
    {
        run.Begin("the gardening lesson", typeof(TutorialGenerator), typeof(PauseState));
        yield return HudButtons.ReadTheStory(run, everyMark: true);
        yield return run.Until(() => AutoPlayRun.Top is GameplayState, "play did not come back for the menu's Flowers tab");
        if (!Onboarding.Over || Lesson != null || run.Stopped) yield break;
        Button? menu = null;
        yield return run.Until(() => (menu = ScreenLook.Labelled("Menu")) != null, "the HUD shows no Menu button");
        if (menu == null) yield break;
        yield return run.Hands.ClickOnHud(menu, "the HUD's Menu");
        yield return run.Until(() => AutoPlayRun.Top is PauseState, "the HUD's Menu did not open the pause menu");
        yield return run.Hands.ClickLabelled("Flowers");
        yield return AutoPlayRun.Seconds(1f);
        run.Picture("gardening-flowers-tab");
        yield return run.Hands.Tap(KeyCode.Escape);
        yield return run.Until(() => AutoPlayRun.Top is GameplayState, "Esc did not close the pause menu");
        // The lesson comes once the next lesson ends: the fight button's, the first time it is pressed.
        Button? fight = null;
        yield return run.Until(() => (fight = ScreenLook.Labelled("Fight")) != null, "the HUD shows no Fight button");
        if (fight == null) yield break;
        // Its lesson enters the combat mode for the player, and leaves it.
        run.Asks(typeof(CombatSate));
        yield return run.Hands.ClickOnHud(fight, "the HUD's Fight");
        bool fighting = false;
        yield return run.WithinPlay(() => FightLesson != null, ComesWithin, f => fighting = f);
        if (fighting && FightLesson is { } combat) yield return UnaskedScreens.ReadThrough(run, combat);
        yield return run.Until(() => AutoPlayRun.Top is GameplayState, "play did not come back after the fight lesson");
        bool came = false;
        yield return run.WithinPlay(() => Lesson is { genericTutorial.isRunning: true }, ComesWithin, c => came = c);
        if (!came)
        {
            run.Fault($"the gardening lesson did not come within {ComesWithin:0} s of a look at the Flowers tab and the fight lesson");
            yield break;
        }
        yield return PlayTheSteps(run);
    }

    static IEnumerator PlayTheSteps(AutoPlayRun run)
    {
        // The welcome stays until the crop is out, a few steps ahead of a player standing on the ground.
        bool laid = false;
        yield return run.WithinPlay(() => Lesson is not { flower: null }, StepWithin, l => laid = l);
        if (!laid)
        {
            run.Fault($"the gardening lesson laid no crop within {StepWithin:0} s (the screen is {ScreenLook.Describe()})");
            yield break;
        }
        while (Lesson is { genericTutorial: { isRunning: true } runner } lesson && !run.Stopped)
        {
            var step = runner.currentStep;
            // A player reads the step, and the step's picture settles, before acting.
            yield return AutoPlayRun.Seconds(1f);
            if (Lesson != lesson || runner.currentStep != step) continue;
            var text = Onboarding.PanelText();
            run.Picture($"gardening-step-{step}");
            var target = runner.tutorialSteps[step].element;
            if (target != null && target.Transform is RectTransform && target.GetComponent<Canvas>() == null
                && target.GetComponentInChildren<Button>(true) is { } ringed && !ringed.IsActiveAndEnabled)
                run.Fault($"the gardening step {step} (\"{text}\") rings the button {ScreenLook.PathOf(ringed.GameObject)}, which is not drawn");
            if (runner.allowInputThroughMask && Manager.GetIfPresent<FarmingManager>() is { } farming && !runner.autoChangeSteps
                && step == runner.tutorialSteps.Length - 1)
                yield return PutTheBedDown(run, farming);
            else if (GenericTutorial.AimingAtAThing == runner) yield return run.Hands.ClickWorld(0);
            else if (Onboarding.OverlayButton() is { } overlay && !runner.allowInputThroughMask)
                yield return run.Hands.Click(overlay, $"the gardening lesson's mark for \"{text}\"");
            bool moved = false;
            yield return run.WithinPlay(() => Lesson is not { genericTutorial: { isRunning: true } r } || r.currentStep != step, StepWithin, m => moved = m);
            if (!moved)
            {
                run.Fault($"the gardening step {step} (\"{text}\") did not go on within {StepWithin:0} s of the script's answer (the screen is {ScreenLook.Describe()})");
                yield break;
            }
        }
        run.Picture("gardening-over");
        Log.Info("Autoplay played the gardening lesson to its end.");
    }

    /// The chosen bed in hand, put down with a right-click where the view meets the ground: the view comes back level
    /// from the lesson's look at the crop, so it looks down first, then turns aside from the crop just grown.
    static IEnumerator PutTheBedDown(AutoPlayRun run, FarmingManager farming)
    {
        var bought = false;
        void Bought() => bought = true;
        farming.onBuy += Bought;
        yield return run.Hands.Look(new Vector2(0, -LookDown));
        for (var tries = 0; tries < BedTries && !bought && !run.Stopped; tries++)
        {
            yield return run.Hands.Look(new Vector2(TurnAside, 0));
            yield return AutoPlayRun.Seconds(0.5f);
            if (GameplayFacts.get?.FactExists(Fact.VOXEL_SELECTED) != true) continue;
            Log.Info("Autoplay right-clicks to put the chosen bed down.");
            yield return run.Hands.ClickWorld(1);
            yield return AutoPlayRun.Seconds(0.5f);
        }
        farming.onBuy -= Bought;
        if (!bought) run.Fault($"the bed chosen in the gardening lesson did not go down after {BedTries} right-clicks round the player");
    }
}
