using System.Collections;
using Platform.Input;
using Platform.UI;
using Tessaly;

namespace App.AutoPlay.Activities;

/// <summary>The HUD's Use, which shows while the player aims at something to use and, at a machine, plays it: Alt-clicked
/// as a desktop player does.</summary>
public static class HudUse
{
    /// <summary>Alt-clicks the Use once it shows; what opens in the <paramref name="answersFor"/> seconds after the click
    /// answers it, while a popup that comes before it came by itself.</summary>
    public static IEnumerator Press(AutoPlayRun run, string what, float answersFor = 0)
    {
        Button? use = null;
        yield return Shown(b => use = b);
        // A screen that came by itself over the HUD (a pay day) hides the Use: the step meets it as it is, unclicked.
        if (use == null && AutoPlayRun.Top is not States.GameplayState)
        {
            Log.Info($"Autoplay leaves {what} unclicked: {AutoPlayRun.Top?.GetType().Name} came over the HUD first.");
            yield break;
        }
        if (use == null)
        {
            NoUse(run, what);
            yield break;
        }
        if (answersFor > 0) run.AsksAnyFor(answersFor);
        yield return run.Hands.ClickOnHud(use, what);
    }

    static void NoUse(AutoPlayRun run, string what) => run.Fault($"{what}: no Use button showed (the screen is {ScreenLook.Describe()})");

    /// <summary>Waits for the Use, or for a screen that comes over the HUD and hides it.</summary>
    static IEnumerator Shown(Action<Button?> found)
    {
        Button? use = null;
        yield return AutoPlayRun.WaitFor(() => (use = Showing()) != null || AutoPlayRun.Top is not States.GameplayState, AutoPlayRun.AnswerWithin, _ => { });
        found(use);
    }

    /// <summary>The HUD's Use as it shows now, with its word or its picture.</summary>
    public static Button? Showing() => ScreenLook.Labelled("Use") ?? UseButton();

    const int Tries = 4;
    const float StepAside = 0.5f;

    static bool CreatureInTheAim =>
        PlayerMovement.instance?.GetComponent<CameraEventsSender>()?.voxelHoverAction is { } hover && hover.IsMobHit();
    const float AnswersWithin = 3f;

    /// <summary>Presses the Use until the thing used answers: a click that a popup or a drifted aim took is tried again
    /// after the view is turned back onto the thing, as a player clicks again.</summary>
    public static IEnumerator PressUntil(AutoPlayRun run, string what, Func<bool> answered, Func<IEnumerator> aimAgain)
    {
        var risen = false;
        for (var attempt = 1; attempt <= Tries && !run.Stopped; attempt++)
        {
            Button? use = null;
            yield return Shown(b => use = b);
            var done = false;
            if (use != null)
            {
                run.AsksAnyFor(Round.ShowsWithin);
                yield return run.Hands.ClickOnHud(use, what);
                yield return AutoPlayRun.WaitFor(answered, AnswersWithin, d => done = d);
            }
            else if (attempt == Tries) NoUse(run, what);
            // The answer to the click before may come late on a busy machine, and hide the Use as it comes.
            if (done || answered() || attempt == Tries) yield break;
            Log.Info($"Autoplay: {what} {(use == null ? "showed no Use" : "did not answer")} (the screen is {ScreenLook.Describe()}); it aims again and clicks again.");
            // A popup the click's window let through stands over the world: it is closed first.
            run.AsksNoMore();
            if (AutoPlayRun.Top is { } top and not States.GameplayState) yield return UnaskedScreens.Close(run, top, asked: true);
            // A creature in the aim (the partner, who follows the player) takes the Use for itself: a step aside, one
            // side then the other, further each time, looks past it. One that keeps to the player (a night's spider
            // biting them) goes along with every step, and neither the mouse nor the HUD's Fight takes it away on the
            // desktop: the player flies up over it and looks down past it, as at the rails.
            if (CreatureInTheAim)
            {
                if (attempt > 1 && !risen)
                {
                    Log.Info($"Autoplay finds a creature in the aim for {what} again; it flies up over it.");
                    risen = true;
                    yield return RiseOver(run);
                }
                else
                {
                    Log.Info($"Autoplay finds a creature in the aim for {what}; it steps aside.");
                    yield return run.Hands.Hold(attempt % 2 == 1 ? KeyCode.A : KeyCode.D, StepAside * attempt);
                }
            }
            yield return aimAgain();
        }
    }

    /// <summary>How far the player rises over a creature in the aim: the view down onto the thing passes over its back.</summary>
    const float RiseBy = 2.5f;
    const float RiseWithin = 5f;

    /// <summary>Flying, up by <see cref="RiseBy"/>, or until a roof holds the rise.</summary>
    static IEnumerator RiseOver(AutoPlayRun run)
    {
        if (PlayerMovement.instance is not { } player) yield break;
        var from = player.Transform.Position.Y;
        yield return FlyOver.RiseUntil(run, () => player.Transform.Position.Y >= from + RiseBy, RiseWithin);
    }

    /// <summary>The HUD's use button where it shows a picture and no word, as it does before a machine.</summary>
    static Button? UseButton() =>
        GameObject.FindObjectsByType<States.UseActionModule>().Select(m => m.useButton)
            .FirstOrDefault(b => b is { IsActiveAndEnabled: true } && ScreenLook.ReachablePoint(b) is not null);
}
