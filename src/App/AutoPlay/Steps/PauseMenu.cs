using System.Collections;
using Platform.Input;
using States;

namespace App.AutoPlay.Steps;

/// <summary>The pause menu as a desktop player opens and leaves it: Esc opens it, its X closes it.</summary>
public static class PauseMenu
{
    public static PauseState? Open => AutoPlayRun.Top as PauseState;

    public static IEnumerator Enter(AutoPlayRun run)
    {
        run.Asks(typeof(PauseState));
        yield return run.Until(() => AutoPlayRun.Top is GameplayState, "play did not come back for the menu to open");
        yield return run.Hands.Tap(KeyCode.Escape);
        yield return run.Until(() => Open is { connector: not null }, "Esc did not open the pause menu");
    }

    public static IEnumerator Leave(AutoPlayRun run)
    {
        if (Open?.connector?.returnButton is not { } close)
        {
            run.Stop("the pause menu has no X to close it");
            yield break;
        }
        yield return run.Hands.Click(close, "the pause menu's X");
        yield return run.Until(() => AutoPlayRun.Top is not PauseState, "the pause menu's X did not close it");
    }

    public static IEnumerator OpenTab(AutoPlayRun run, string name)
    {
        var tab = Open?.fragments.Find(f => f.fragmentName == name);
        if (tab?.button is not { } button || !button.GameObject.ActiveInHierarchy)
        {
            run.Stop($"the pause menu has no {name} tab to click");
            yield break;
        }
        yield return run.Hands.Click(button, $"the pause menu's {name} tab");
        yield return run.Until(() => Open is { } menu && menu.currentFragment == name && tab.instance is { ActiveInHierarchy: true }, $"the {name} tab did not open its page");
    }
}
