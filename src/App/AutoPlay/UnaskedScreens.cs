using System.Collections;
using Common.Managers.States;
using Gameplay;
using Platform.UI;

namespace App.AutoPlay;

/// <summary>Closes what came by itself the way a player who did not ask for it does: the screen's own way out (its
/// close, later or OK button), or a lesson's next and skip buttons until it is over.</summary>
public static class UnaskedScreens
{
    // The ways out a player looks for first, by label, then by the button's name.
    static readonly string[] WayOutLabels = ["Close", "No thanks", "Later", "Not now", "No", "Exit", "Back", "OK", "Ok", "Collect", "Claim", "Continue", "X", "Home", "Choose", "Cancel"];
    static readonly string[] WayOutNames = ["close", "exit", "return", "back", "later", "ok", "collect", "claim"];
    static readonly string[] LessonLabels = ["Next", "OK", "Ok", "Got it"];

    /// <summary>Clicks the screen's way out once it holds still, up to three times, as a player clicks again when a
    /// screen still moving took no notice; <paramref name="asked"/> says the script opened it.</summary>
    public static IEnumerator Close(AutoPlayRun run, State screen, bool asked = false)
    {
        var machine = AutoPlayRun.Machine!;
        bool Gone() => !machine.IsStateInStack(screen.GetType());
        for (var tries = 0; tries < 3 && !Gone(); tries++)
        {
            // It may still be coming in.
            Button? button = null;
            yield return AwaitWayOut(Gone, b => button = b);
            if (Gone() || button == null) continue;
            yield return run.Hands.Click(button, $"{ScreenLook.Label(button)} ({button.GameObject.Name}) of {screen.GetType().Name}");
            bool closed = false;
            yield return AutoPlayRun.WaitFor(Gone, AutoPlayRun.AnswerWithin, c => closed = c);
        }
        if (!Gone()) run.Stop($"{screen.GetType().Name} {(asked ? "" : "came by itself and ")}no way out of it answered (it offers {ScreenLook.Describe()})");
    }

    const int StillFrames = 5;

    /// <summary>Waits, up to a screen's answer time, until the screen on top offers its way out and holds it still for a
    /// few frames (a screen sliding or fading in moves or hides its buttons), or until <paramref name="gone"/>; hands over
    /// the way out then, or null.</summary>
    public static IEnumerator AwaitWayOut(Func<bool> gone, Action<Button?> answer)
    {
        Button? way = null;
        var at = default(Rect);
        var still = 0;
        bool Settled()
        {
            if (gone()) return true;
            var now = WayOut();
            var rect = now != null ? ((RectTransform)now.Transform).WorldRect : default;
            still = now != null && now == way && rect == at ? still + 1 : 0;
            (way, at) = (now, rect);
            return still >= StillFrames;
        }
        var settled = false;
        yield return AutoPlayRun.WaitFor(Settled, AutoPlayRun.AnswerWithin, s => settled = s);
        answer(settled && !gone() ? way : null);
    }

    /// <summary>The way out of the screen on top a player looks for first, if it offers one.</summary>
    public static Button? WayOut()
    {
        var buttons = ScreenLook.Buttons();
        foreach (var label in WayOutLabels)
            if (buttons.FirstOrDefault(b => string.Equals(ScreenLook.Label(b), label, StringComparison.OrdinalIgnoreCase)) is { } byLabel) return byLabel;
        foreach (var name in WayOutNames)
            if (buttons.FirstOrDefault(b => b.GameObject.Name.Contains(name, StringComparison.OrdinalIgnoreCase)) is { } byName) return byName;
        return null;
    }

    /// <summary>Sits an advert out to its close button, as a player does.</summary>
    public static IEnumerator CloseAd(AutoPlayRun run, Common.Waterfall.Simulation.SimulatedFullScreenAd ad)
    {
        Button? close = null;
        yield return run.Until(() => !ad || (close = ad.GetComponent<Common.Waterfall.Simulation.SimulatedAdConnector>()?.closeButton) is { } c && c.IsActiveAndEnabled,
            "the advert offered no close button", 60f);
        if (ad && close != null) yield return run.Hands.Click(close, "the advert's close button");
        yield return run.Until(() => !ad, "the advert's close button did not close it");
    }

    /// <summary>A lesson running that no step asked for, if any.</summary>
    public static TutorialGenerator? LessonRunning(AutoPlayRun run) =>
        GameObject.FindObjectsByType<TutorialGenerator>().FirstOrDefault(t => t.IsActiveAndEnabled && t.genericTutorial is { isRunning: true } && !run.AskedFor(t));

    /// <summary>Reads a lesson to its end as a player who wants it does: a click on each of its marks, at the crosshair
    /// for a thing in the world; one that does not end so is sat through.</summary>
    public static IEnumerator ReadThrough(AutoPlayRun run, TutorialGenerator lesson)
    {
        var deadline = Deadline.In(60f);
        while (lesson && lesson.genericTutorial is { isRunning: true } runner && !deadline.Passed)
        {
            var step = runner.currentStep;
            yield return AutoPlayRun.Seconds(0.5f);
            if (GenericTutorial.AimingAtAThing == runner) yield return run.Hands.ClickWorld(0);
            else if (Steps.Onboarding.OverlayButton() is { } mark) yield return run.Hands.Click(mark, $"the mark of the lesson {lesson.GetType().Name}");
            else break;
            bool moved = false;
            yield return AutoPlayRun.WaitFor(() => !lesson || lesson.genericTutorial is not { isRunning: true } r || r.currentStep != step, 5f, m => moved = m);
            if (!moved) break;
        }
        if (lesson && lesson.genericTutorial is { isRunning: true }) yield return SitThrough(run, lesson);
    }

    /// <summary>Presses the lesson's buttons (next, or its skip) until it is over, as a player reading past it does.</summary>
    public static IEnumerator SitThrough(AutoPlayRun run, TutorialGenerator lesson)
    {
        var deadline = Deadline.In(60f);
        var presses = 0;
        while (lesson && lesson.genericTutorial is { isRunning: true })
        {
            if (deadline.Passed)
            {
                run.Fault($"the lesson {lesson.GetType().Name} did not end after {presses} presses of its buttons (it reads: {ScreenLook.Words()})");
                yield break;
            }
            if (GenericTutorial.AimingAtAThing is { } aimed && aimed == lesson.genericTutorial)
            {
                // A step on a thing in the world takes the cursor for the view: its click goes at the crosshair.
                presses++;
                Log.Info($"Autoplay clicks at the crosshair for the lesson {lesson.GetType().Name}.");
                yield return run.Hands.ClickWorld(0);
                yield return AutoPlayRun.Seconds(0.5f);
                continue;
            }
            var buttons = ScreenLook.Buttons();
            var next = LessonLabels.Select(l => buttons.FirstOrDefault(b => string.Equals(ScreenLook.Label(b), l, StringComparison.OrdinalIgnoreCase))).FirstOrDefault(b => b != null)
                ?? (lesson.skipButton is { } skip && skip.IsActiveAndEnabled ? skip : null);
            if (next == null)
            {
                // A lesson that waits for something in the world is left to run beside the play.
                yield break;
            }
            presses++;
            yield return run.Hands.Click(next, $"\"{ScreenLook.Label(next)}\" of the lesson {lesson.GetType().Name}");
            yield return AutoPlayRun.Seconds(0.5f);
        }
    }
}
