using System.Collections;
using Platform.UI;

namespace App.AutoPlay.Activities;

/// <summary>The HUD's Use, which shows while the player aims at something to use and, at a machine, plays it: Alt-clicked
/// as a desktop player does.</summary>
public static class HudUse
{
    public static IEnumerator Press(AutoPlayRun run, string what)
    {
        Button? use = null;
        bool shown = false;
        yield return AutoPlayRun.WaitFor(() => (use = ScreenLook.Labelled("Use") ?? UseButton()) != null, AutoPlayRun.AnswerWithin, s => shown = s);
        if (!shown || use == null)
        {
            run.Fault($"{what}: no Use button showed (the screen is {ScreenLook.Describe()})");
            yield break;
        }
        yield return run.Hands.ClickOnHud(use, what);
    }

    /// <summary>The HUD's use button where it shows a picture and no word, as it does before a machine.</summary>
    static Button? UseButton() =>
        GameObject.FindObjectsByType<States.UseActionModule>().Select(m => m.useButton)
            .FirstOrDefault(b => b is { IsActiveAndEnabled: true } && ScreenLook.ReachablePoint(b) is not null);
}
