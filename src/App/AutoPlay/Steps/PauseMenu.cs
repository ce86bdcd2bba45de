/*
 * Plays the pause menu through simulated input, as coroutines that confirm each step by polling
 * the top screen. Enter has to bring the menu up before OpenTab or Leave runs, since both reach
 * its buttons through Open and stop the run when the button is missing. No state is kept between
 * calls.
 */
using System.Collections;
using Platform.Input;
using States;

namespace App.AutoPlay.Steps;

/// <summary>The pause menu as a desktop player opens and leaves it: Esc opens it, its X closes it.</summary>
public static class PauseMenu
{
    /// <summary>
    /// Null whenever another screen is on top; a non-null state may still lack its connector, so
    /// Enter waits for both.
    /// </summary>
    public static PauseState? Open => AutoPlayRun.Top as PauseState;

    public static IEnumerator Enter(AutoPlayRun run)
    {
        run.Asks(typeof(PauseState));
        bool opened = false;
        for (var presses = 0; presses < 2 && !opened; presses++)
        {
            yield return run.Until(() => AutoPlayRun.Top is GameplayState, "play did not come back for the menu to open");
            // Read before the tap, so a screen arriving during the tap or the wait changes the
            // count and earns the second press.
            var interruptions = run.Interruptions;
            yield return run.Hands.Tap(KeyCode.Escape);
            yield return AutoPlayRun.WaitFor(() => Open is { connector: not null }, AutoPlayRun.AnswerWithin, o => opened = o);
            // A screen that opened by itself as Esc went down took the press, as it would a player's: they press again.
            if (opened || run.Interruptions == interruptions) break;
            Log.Info("Autoplay presses Esc again: the first press fell on a screen that came by itself.");
        }
        if (opened) yield break;
        // A player whose Esc does nothing tries the HUD's menu button.
        var menus = GameObject.FindObjectsByType<PauseModule>(true);
        // The fault does not end the method: the HUD's button is still tried, so later steps can
        // find the menu open.
        run.Fault($"Esc did not open the pause menu within {AutoPlayRun.AnswerWithin:0} s (the screen is {ScreenLook.Describe()}; menu modules: " +
            string.Join(", ", menus.Select(m => $"{ScreenLook.PathOf(m.GameObject)} {(m.GameObject.ActiveInHierarchy ? "shown" : "hidden")}")) + ")");
        run.Picture("esc-ignored");
        if (ScreenLook.Labelled("Menu") is { } menu) yield return run.Hands.ClickOnHud(menu, "the HUD's Menu");
        yield return run.Until(() => Open is { connector: not null }, "neither Esc nor the HUD's Menu opened the pause menu");
    }

    public static IEnumerator Leave(AutoPlayRun run)
    {
        if (Open?.connector?.returnButton is not { } close)
        {
            run.Stop("the pause menu has no X to close it");
            yield break;
        }
        yield return run.Hands.Click(close, "the pause menu's X");
        // Any other top screen satisfies this, not only gameplay.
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
        // The name alone is not enough: the page's instance must also be active in the hierarchy.
        yield return run.Until(() => Open is { } menu && menu.currentFragment == name && tab.instance is { ActiveInHierarchy: true }, $"the {name} tab did not open its page");
    }
}
