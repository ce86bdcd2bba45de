using System.Collections;
using App.AutoPlay.Steps;
using States;

namespace App.AutoPlay.Activities;

/// <summary>An activity that lives on a tab of the pause menu: Esc, the tab, a look at its page, the X.</summary>
public static class PauseTab
{
    public static IEnumerator Play(AutoPlayRun run, string activity, string tab) =>
        Round.Play(run, activity, () => Open(run, tab), () => AutoPlayRun.Top is PauseState, () => AutoPlayRun.Seconds(1f));

    static IEnumerator Open(AutoPlayRun run, string tab)
    {
        yield return PauseMenu.Enter(run);
        yield return PauseMenu.OpenTab(run, tab);
    }
}
