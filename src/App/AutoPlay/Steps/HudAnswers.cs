using System.Collections;
using Gameplay;
using ModernUI.States;
using Platform.Input;
using Platform.UI;
using States;
using Tessaly;

namespace App.AutoPlay.Steps;

/// <summary>A returning player's HUD answers the mouse: the line at the foot of the screen tells how to reach the
/// buttons, and a click on the HUD's Build (or Map) opens its screen, once with Alt held and once after Tab.</summary>
public static class HudAnswers
{
    const float OpensWithin = 2f;
    const string Hint = "Hold Alt or press Tab to click the buttons";
    static readonly string[] Tried = ["Build", "Map"];

    /// <summary>The HUD's own button of that label (as written: a closing shop's "BUILD" is not it).</summary>
    static Button? OnHud(string label) =>
        ScreenLook.Buttons().FirstOrDefault(b => ScreenLook.Label(b) == label && b.GetComponentInParent<GameplayModule>() != null);

    public static IEnumerator Play(AutoPlayRun run)
    {
        run.Begin("clicking the HUD again");
        yield return run.Until(() => AutoPlayRun.Top is GameplayState, "play did not come back for the HUD");
        if (!ScreenLook.Texts().Any(t => t.Value.Trim() == Hint)) run.Fault($"the line \"{Hint}\" is not on the screen (it reads: {ScreenLook.Words()})");
        foreach (var byTab in new[] { false, true })
        {
            if (run.Stopped) yield break;
            yield return ClickOne(run, byTab, "hud-answers-" + (byTab ? "tab" : "alt"));
        }
    }

    /// <summary>The HUD's Build (or Map) clicked with Alt held, or after Tab when the view holds the cursor: a click that
    /// opens nothing is a fault; what it opened is pictured and left again.</summary>
    public static IEnumerator ClickOne(AutoPlayRun run, bool byTab, string picture)
    {
        var way = byTab ? "after Tab" : "with Alt held";
        Button? button = null;
        bool shown = false;
        // The screen closed last goes over a few frames, its own buttons with it, and the HUD comes back in.
        yield return AutoPlayRun.Seconds(1f);
        yield return AutoPlayRun.WaitFor(() => AutoPlayRun.Top is GameplayState && (button = Tried.Select(OnHud).FirstOrDefault(b => b != null)) != null, 5f, s => shown = s);
        if (!shown || button == null)
        {
            run.Fault($"the HUD shows none of {string.Join(", ", Tried)} to click {way} (the screen is {ScreenLook.Describe()})");
            yield break;
        }
        var label = ScreenLook.Label(button);
        run.AsksAnyFor(OpensWithin + 1f);
        if (byTab)
        {
            if (!CursorFree) yield return run.Hands.Tap(KeyCode.Tab);
            yield return run.Hands.Click(button, $"the HUD's {label} {way}");
        }
        else yield return run.Hands.ClickOnHud(button, $"the HUD's {label} {way}");
        bool opened = false;
        yield return AutoPlayRun.WaitFor(() => AutoPlayRun.Top is not GameplayState, OpensWithin, o => opened = o);
        if (!opened)
        {
            run.Fault($"the HUD's {label} did not answer a click {way}");
            yield break;
        }
        run.Picture(picture);
        var screen = AutoPlayRun.Top!;
        // Only that screen answered the click: one that comes by itself once it closes (a pay day) is closed as unasked.
        run.Asks(screen.GetType());
        run.AsksAnyFor(0);
        if (screen is ModernBlueprintsShopState)
        {
            // The first press of Build that finds its lesson due starts it over the shop.
            run.Asks(typeof(SelectAndBuildBlueprintTutorialGenerator));
            yield return Purchases.SitThroughBuildLesson(run);
            if (AutoPlayRun.Top is GameplayState) yield break;
        }
        yield return AutoPlayRun.Seconds(0.5f);
        if (UnaskedScreens.WayOut() is { } back) yield return run.Hands.Click(back, $"{ScreenLook.Label(back)} of {screen.GetType().Name}");
        else yield return run.Hands.Tap(KeyCode.Escape);
        // The cursor goes back to the look as the screen closes, whichever freed it.
        yield return run.Until(() => AutoPlayRun.Top is GameplayState, $"play did not come back after {screen.GetType().Name}, opened by the HUD's {label}");
    }

    /// <summary>The cursor is the player's for the HUD, not the view's.</summary>
    public static bool CursorFree => PlayerMovement.instance?.GetComponent<DesktopPlayerInput>() is { hudCursor: true };
}
