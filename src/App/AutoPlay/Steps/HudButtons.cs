using System.Collections;
using Gameplay;
using Platform.Input;
using Platform.UI;
using States;

namespace App.AutoPlay.Steps;

/// <summary>Every button of the HUD clicked with the mouse, Alt held to free the cursor as a desktop player does:
/// what a click opens must open and close again within the time a screen has to answer, and play must come back.</summary>
public static class HudButtons
{
    const float OpensWithin = 2f;
    // Game seconds for a popup the pause menu held back to come up once it closed.
    const float HeldBackWithin = 1f;
    const int StoryLessons = 6;

    public static IEnumerator Play(AutoPlayRun run)
    {
        // The menu button opens the pause menu, the fight button the fight and its lesson.
        run.Begin("every HUD button", typeof(PauseState), typeof(CombatSate), typeof(TutorialGenerator));
        yield return ReadTheStory(run);
        yield return run.Until(() => AutoPlayRun.Top is GameplayState && !Lessons.Any(), "play did not come back for the HUD");
        // A notice over the HUD hides the buttons under it while it shows.
        yield return AutoPlayRun.WaitFor(() => !ScreenLook.NoticeShowing, ScreenLook.NoticesGoWithin, _ => { });
        // Boarding changes the HUD to the vehicle's: it goes last.
        var buttons = ScreenLook.Buttons().Select(b => (Button: b, Label: Name(b))).OrderBy(b => b.Label == "Board").ToList();
        Log.Info($"Autoplay finds the HUD buttons {string.Join(", ", buttons.Select(b => b.Label))}.");
        foreach (var (found, label) in buttons)
        {
            if (run.Stopped) yield break;
            yield return run.Until(() => AutoPlayRun.Top is GameplayState, $"play did not come back after the HUD");
            // The HUD comes back in over a few frames after a screen closes; getting in and out of a vehicle makes it
            // anew, and the button is then found again by its label.
            Button? button = null;
            bool shown = false;
            yield return AutoPlayRun.WaitFor(() => (button = found ? found : ScreenLook.Buttons().FirstOrDefault(b => Name(b) == label)) is { } b
                && b.IsActiveAndEnabled && ScreenLook.ReachablePoint(b) is not null, 2f, s => shown = s);
            if (!shown || button == null)
            {
                Log.Info($"Autoplay no longer finds the HUD's {label} to click.");
                continue;
            }
            run.AsksAnyFor(OpensWithin);
            yield return run.Hands.ClickOnHud(button, $"the HUD's {label}");
            bool opened = false;
            yield return AutoPlayRun.WaitFor(() => AutoPlayRun.Top is not GameplayState || Lessons.Any() || InVehicle, OpensWithin, o => opened = o);
            if (!opened) continue;
            if (InVehicle)
            {
                yield return GetOff(run);
                continue;
            }
            run.Picture("hud-" + label);
            yield return AutoPlayRun.Seconds(1f);
            yield return Leave(run, label);
            // The garage's way out drives its car out into the world.
            if (InVehicle) yield return GetOff(run);
        }
        if (GlobalSettings.mode == GlobalSettings.MovingMode.FLYING) yield return run.Hands.Tap(KeyCode.F);
    }

    /// <summary>The first world's story follows the onboarding, one lesson after another: a player reads past them, or,
    /// <paramref name="everyMark"/>, reads them through mark by mark (a skip there ends the lessons behind them too).
    /// The step playing asks for the lessons, so none counts as come by itself.</summary>
    public static IEnumerator ReadTheStory(AutoPlayRun run, bool everyMark = false)
    {
        for (var read = 0; read < StoryLessons && !run.Stopped; read++)
        {
            bool more = false;
            yield return AutoPlayRun.WaitFor(() => Lessons.Any(), 1.5f, m => more = m);
            if (!more || Lessons.FirstOrDefault() is not { } lesson) break;
            Log.Info($"Autoplay reads the lesson {lesson.GetType().Name} that came after the onboarding.");
            yield return everyMark ? UnaskedScreens.ReadThrough(run, lesson) : UnaskedScreens.SitThrough(run, lesson);
        }
    }

    const int GetOffTries = 3;

    public static bool InVehicle => Common.Facts.GameplayFacts.get?.FactExists(Common.Facts.Fact.IN_VEHICLE) == true;

    /// <summary>Off the vehicle the Board button put the player on, by its Use button.</summary>
    public static IEnumerator GetOff(AutoPlayRun run)
    {
        run.Picture("hud-on-board");
        yield return AutoPlayRun.Seconds(1f);
        // A screen that comes by itself in the frames of the click (a pay day) takes it: click again, as a player does.
        for (var attempt = 1; attempt <= GetOffTries && InVehicle && !run.Stopped; attempt++)
        {
            Button? use = null;
            yield return run.Until(() => (use = ScreenLook.Labelled("Use")) != null, "the vehicle's HUD shows no Use button to get off");
            if (use == null) yield break;
            yield return run.Hands.ClickOnHud(use, "the vehicle's Use");
            var off = false;
            yield return AutoPlayRun.WaitFor(() => !InVehicle, AutoPlayRun.AnswerWithin, o => off = o);
            if (!off && attempt < GetOffTries) Log.Info("Autoplay's click on the vehicle's Use did not let the player off; it clicks again.");
        }
        if (InVehicle) run.Stop($"the vehicle's Use button did not let the player off after {GetOffTries} clicks (the screen is {ScreenLook.Describe()})");
    }

    static IEnumerable<TutorialGenerator> Lessons => GameObject.FindObjectsByType<TutorialGenerator>().Where(t => t.IsActiveAndEnabled && t.genericTutorial is { isRunning: true });

    /// <summary>Back to play from what the button opened: its way out, else Esc; a lesson is read through.</summary>
    static IEnumerator Leave(AutoPlayRun run, string label)
    {
        if (Lessons.FirstOrDefault() is { } lesson)
        {
            Log.Info($"Autoplay reads the lesson {lesson.GetType().Name} the {label} button started.");
            yield return UnaskedScreens.SitThrough(run, lesson);
        }
        yield return PagesThrough(run);
        // What comes up once the player leaves (a popup held back while the menu was open) came by itself.
        run.AsksAnyFor(0f);
        for (var tries = 0; tries < 3 && AutoPlayRun.Top is not GameplayState and not null; tries++)
        {
            var screen = AutoPlayRun.Top!;
            // A player reads what came up, once it has come in, before looking for the way out.
            Button? way = null;
            yield return UnaskedScreens.AwaitWayOut(() => AutoPlayRun.Top != screen, w => way = w);
            if (AutoPlayRun.Top != screen) continue;
            // The combat mode's way back to building is its Build button; its Home leaves for another world.
            if (screen is CombatSate && ScreenLook.Labelled("Build") is { } build) way = build;
            if (way != null) yield return run.Hands.Click(way, $"{ScreenLook.Label(way)} of {screen.GetType().Name}");
            else yield return run.Hands.Tap(KeyCode.Escape);
            bool left = false;
            yield return AutoPlayRun.WaitFor(() => AutoPlayRun.Top != screen, AutoPlayRun.AnswerWithin, l => left = l);
            if (!left) run.Fault($"{screen.GetType().Name}, opened by the HUD's {label}, did not answer its way out within {AutoPlayRun.AnswerWithin:0} s");
            // The menu hands what it held back to the popups' queue, which opens it a few frames after play is back.
            else if (screen is PauseState) yield return AutoPlayRun.WaitFor(() => AutoPlayRun.Top is not GameplayState and not null, HeldBackWithin, _ => { });
        }
        yield return run.Until(() => AutoPlayRun.Top is GameplayState, $"play did not come back after the HUD's {label} (the screen is {ScreenLook.Describe()})");
    }

    /// <summary>A screen of pages with no way out but Next (the look a Use button opens) closes after its last page.</summary>
    static IEnumerator PagesThrough(AutoPlayRun run)
    {
        var screen = AutoPlayRun.Top;
        for (var pages = 0; pages < 12 && AutoPlayRun.Top == screen && UnaskedScreens.WayOut() == null && ScreenLook.Labelled("Next") is { } next; pages++)
        {
            yield return AutoPlayRun.Seconds(0.5f);
            yield return run.Hands.Click(next, $"Next of {screen?.GetType().Name}");
            yield return AutoPlayRun.Seconds(0.5f);
        }
    }

    static string Name(Button button)
    {
        var label = ScreenLook.Label(button);
        return label.Length > 0 ? label : button.GameObject.Name;
    }
}
