using System.Collections;
using Platform.Input;

namespace App.AutoPlay.Steps;

/// <summary>Every tab of the pause menu, each in a visit of its own: Esc, the tab, a look at its page, then the X
/// (or Esc for every other visit, so both ways out are played).</summary>
public static class PauseTabs
{
    public static IEnumerator Play(AutoPlayRun run)
    {
        run.Begin("every pause tab", typeof(States.PauseState));
        yield return PauseMenu.Enter(run);
        var tabs = PauseMenu.Open?.fragments.Where(f => f.button is { } b && b.GameObject.ActiveInHierarchy).Select(f => f.fragmentName).ToList() ?? [];
        yield return PauseMenu.Leave(run);
        Log.Info($"Autoplay finds the pause tabs {string.Join(", ", tabs)}.");
        for (var i = 0; i < tabs.Count && !run.Stopped; i++)
        {
            yield return PauseMenu.Enter(run);
            yield return PauseMenu.OpenTab(run, tabs[i]);
            yield return AutoPlayRun.Seconds(1f);
            if (i % 2 == 0) yield return PauseMenu.Leave(run);
            else
            {
                yield return run.Hands.Tap(KeyCode.Escape);
                yield return run.Until(() => AutoPlayRun.Top is not States.PauseState, "Esc did not close the pause menu");
            }
        }
    }
}
