using System.Collections;
using App.AutoPlay.Steps;
using Common.Managers;
using Gameplay;
using Platform.UI;
using States;

namespace App.AutoPlay.Activities;

/// <summary>Dating from the pause menu's Relationship tab: "Show me how" leaves the menu for the lesson in the world,
/// whose words a click takes away and whose Love button takes the lesson's character as a partner. A starter pack
/// then falls due while the lesson goes on to its menu step: it waits for the lesson, and is answered after.</summary>
public static class ShowMeHow
{
    const int LoveClicks = 6;
    const float MenuWithin = 120f;
    const float HeldFor = 3f;
    const float PackWithin = 15f;
    const double LongAgo = 2 * 3600;

    // What the lesson opens on its way to the menu: the new partner's message, the stage's scene, the gifts.
    static readonly Type[] LessonsScreens = [typeof(GenericPopupState), typeof(SimpleCutsceneState), typeof(CraftingPopupState), typeof(PauseState)];

    public static IEnumerator Play(AutoPlayRun run) =>
        Round.Play(run, "the Relationship tab's \"Show me how\"", () => Open(run), Lesson, () => LoveThenTheMenu(run));

    static IEnumerator LoveThenTheMenu(AutoPlayRun run)
    {
        yield return Love(run);
        if (Manager.Get<LoveManager>()?.lovedOne != null) yield return PackDueInTheLessonsMenu(run);
    }

    static bool Lesson() => GameObject.FindFirstObjectByType<LoveTutorialGenerator>() != null;

    static IEnumerator Open(AutoPlayRun run)
    {
        yield return PauseMenu.Enter(run);
        yield return PauseMenu.OpenTab(run, RelationshipFragment.TAB);
        run.Asks(typeof(LoveTutorialGenerator));
        // The partner's story follows the lesson.
        run.Asks(typeof(CutScenesState));
        yield return Round.PressLabelled(run, "Show me how", "the Relationship tab");
    }

    static IEnumerator Love(AutoPlayRun run)
    {
        var loves = Manager.Get<LoveManager>();
        bool shown = false;
        yield return AutoPlayRun.WaitFor(() => LoveButton() != null, Round.ShowsWithin, s => shown = s);
        if (!shown)
        {
            run.Fault($"the lesson of \"Show me how\" showed no Love button (the screen is {ScreenLook.Describe()})");
            yield break;
        }
        if (GameObject.FindFirstObjectByType<LoveTutorialGenerator>() is not { genericTutorial: { } runner }) yield break;
        // Clicks are counted on the lesson's step shown: a step that took that many and stayed is stuck, while one that
        // moved on gets its own. The lesson is over for this once it went past its Love step.
        var (step, clicks, loveStep) = (runner.currentStep, 0, -1);
        while (loves?.lovedOne == null && runner.isRunning && !run.Stopped)
        {
            if (runner.currentStep != step) (step, clicks) = (runner.currentStep, 0);
            if (OnTheLoveButton(runner)) loveStep = step;
            // Past the Love step and the play after it.
            if (loveStep >= 0 && step > loveStep + 1) break;
            if (clicks++ >= LoveClicks)
            {
                run.Fault($"the dating lesson stayed on \"{Onboarding.PanelText()}\" through {LoveClicks} clicks (the screen is {ScreenLook.Describe()})");
                yield break;
            }
            // The Love step marks the button before the aim at the character has brought it up: a player waits to see it.
            if (OnTheLoveButton(runner) && LoveButton() == null)
            {
                bool up = false;
                yield return AutoPlayRun.WaitFor(() => LoveButton() != null, Round.ShowsWithin, u => up = u);
                if (!up)
                {
                    run.Fault($"the dating lesson marked the Love button, which did not show (the screen is {ScreenLook.Describe()})");
                    yield break;
                }
            }
            // The lesson's words lie over the button until a click on its mark (or else its words) takes them away; then
            // its step lets the click through. The button may stand in the light round the character, where a click
            // takes nothing away.
            var love = LoveButton();
            if (love != null && ScreenLook.ReachablePoint(love) is not null) yield return run.Hands.ClickOnHud(love, "the HUD's Love in the lesson");
            else if (Onboarding.OverlayButton() is { } mark) yield return run.Hands.Click(mark, $"the dating lesson's mark for \"{Onboarding.PanelText()}\"");
            else if (Onboarding.PanelPoint() is { } words) yield return run.Hands.ClickOnHudAt(words, $"the lesson's words \"{Onboarding.PanelText()}\"");
            else if (love != null) yield return run.Hands.ClickOnHudAt(((RectTransform)love.Transform).WorldRect.Center, "the lesson over the Love button");
            yield return AutoPlayRun.Seconds(1f);
        }
        if (loves?.lovedOne == null) run.Fault($"the Love button of the lesson took no partner (the lesson went on to \"{Onboarding.PanelText()}\"; the screen is {ScreenLook.Describe()})");
    }

    static bool OnTheLoveButton(GenericTutorial runner) =>
        GameObject.FindFirstObjectByType<LoveButtonModule>()?.loveButton?.GameObject is { } love
        && runner.currentStep < runner.tutorialSteps.Length && runner.tutorialSteps[runner.currentStep].element == love;

    /// <summary>A starter pack made due as the lesson goes on, past the gift, to its menu step: while the lesson's mask
    /// lies over the menu, which would take its clicks, the pack waits; once the lesson is left by its Skip it comes over
    /// the menu, where its Later gives the menu back.</summary>
    static IEnumerator PackDueInTheLessonsMenu(AutoPlayRun run)
    {
        if (GameObject.FindFirstObjectByType<LoveTutorialGenerator>() is not { genericTutorial: { } runner } lesson) yield break;
        // Shown once long ago: due at the next opening of the menu.
        OfferTimes.Write(OfferPackManager.STARTER_FIRST_SHOW_KEY, OfferPackManager.timestamp - LongAgo);
        OfferTimes.Write(OfferPackManager.STARTER_LAST_SHOWN_KEY, OfferPackManager.timestamp - LongAgo);
        foreach (var screen in LessonsScreens) run.Asks(screen);
        // Seen on any frame, also while the script is held for a screen that came by itself and closes it.
        var underTheLesson = run.Watch(() => lesson && runner.isRunning && AutoPlayRun.Machine?.IsStateInStack<StarterPackState>() == true);
        var deadline = run.PlayFor(MenuWithin);
        while (AutoPlayRun.Machine?.IsStateInStack<PauseState>() != true)
        {
            if (!lesson || !runner.isRunning)
            {
                run.Fault($"the dating lesson ended before it opened the menu (the screen is {ScreenLook.Describe()})");
                yield break;
            }
            if (run.Past(deadline))
            {
                run.Fault($"the dating lesson did not open the menu within {MenuWithin:0} s (it reads: {ScreenLook.Words()})");
                yield break;
            }
            yield return PressOn(run, runner);
            yield return AutoPlayRun.Seconds(1f);
        }
        yield return AutoPlayRun.Seconds(HeldFor);
        run.Picture("the-lessons-menu-with-a-pack-due");
        if (underTheLesson.Seen)
        {
            run.Fault("the starter pack opened under the dating lesson's mask, which takes its clicks");
            yield break;
        }
        run.Asks(typeof(StarterPackState));
        if (lesson.skipButton is { } skip) yield return run.Hands.Click(skip, "Skip of the dating lesson");
        yield return run.Until(() => AutoPlayRun.Top is StarterPackState, "the starter pack held for the lesson never came over the menu", PackWithin);
        run.Picture("the-pack-after-the-lesson");
        yield return run.Hands.ClickLabelled("Later");
        yield return run.Until(() => AutoPlayRun.Top is PauseState, "the starter pack's Later did not give the menu back");
        yield return PauseMenu.Leave(run);
    }

    /// <summary>What a player gives the lesson now: the game's own message between its steps answered, else a click on
    /// the lesson's mark where it shows, or anywhere on a step over the whole screen.</summary>
    static IEnumerator PressOn(AutoPlayRun run, GenericTutorial runner)
    {
        if (AutoPlayRun.Top is GenericPopupState { connector: { } message })
        {
            yield return run.Hands.Click(message.rightButton, "the message's OK in the dating lesson");
            yield break;
        }
        var at = runner.TargetArea?.Center ?? new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        yield return run.Hands.ClickOnHudAt(at, "the dating lesson's mark");
    }

    static Button? LoveButton() =>
        GameObject.FindFirstObjectByType<LoveButtonModule>()?.loveButton is { } love && love.GameObject.ActiveInHierarchy ? love : null;
}
