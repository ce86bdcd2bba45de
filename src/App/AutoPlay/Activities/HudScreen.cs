using System.Collections;
using Platform.UI;
using States;

namespace App.AutoPlay.Activities;

/// <summary>An activity a HUD button opens (the season pass): Alt-click the button, look at what opens, leave it.</summary>
public static class HudScreen
{
    public static IEnumerator Play(AutoPlayRun run, string activity, string label) =>
        Round.Play(run, activity, () => Open(run, activity, label), () => AutoPlayRun.Top is not GameplayState and not null, () => AutoPlayRun.Seconds(1f));

    static IEnumerator Open(AutoPlayRun run, string activity, string label)
    {
        // A notice over the HUD hides the buttons under it while it shows.
        yield return AutoPlayRun.WaitFor(() => !ScreenLook.NoticeShowing, ScreenLook.NoticesGoWithin, _ => { });
        Button? button = null;
        bool shown = false;
        yield return AutoPlayRun.WaitFor(() => (button = ScreenLook.Labelled(label)) != null, AutoPlayRun.AnswerWithin, s => shown = s);
        if (!shown || button == null)
        {
            run.Fault($"the HUD showed no \"{label}\" button for {activity} (the screen is {ScreenLook.Describe()})");
            yield break;
        }
        run.AsksAnyFor(Round.ShowsWithin);
        yield return run.Hands.ClickOnHud(button, $"the HUD's {label}");
    }
}
