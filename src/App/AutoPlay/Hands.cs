using System.Collections;
using Platform.Input;
using Platform.UI;
using States;

namespace App.AutoPlay;

/// <summary>The player's hands on the desktop: clicks where the mouse points, keys pressed for a frame or held, and
/// the mouse moved to look around. Each takes the frames a real press takes.</summary>
public sealed class Hands(AutoPlayRun run)
{
    VirtualInputDevice Device => run.Device;

    /// <summary>Clicks the button where a click reaches it; a button with something drawn over it is a fault, and
    /// then the click lands on what covers it, as a player's would.</summary>
    public IEnumerator Click(Selectable button, string what)
    {
        var rect = ((RectTransform)button.Transform).WorldRect;
        if (ScreenLook.ReachablePoint(button) is not { } point)
        {
            // A button drawn under something else is a fault; one that draws nothing to hit is left to its screen.
            point = rect.Center;
            if (ScreenLook.FrontAt(point) is { } cover) run.Fault($"{what} cannot be clicked: {ScreenLook.PathOf(cover)} lies over it");
        }
        Log.Info($"Autoplay clicks {what}.");
        yield return ClickAt(point);
    }

    /// <summary>Clicks a HUD button during play: Alt held frees the cursor for the click, as the desktop player does.</summary>
    public IEnumerator ClickOnHud(Button button, string what) => WithCursorFree(ClickUnlessCovered(button, what));

    // A screen that came by itself while the cursor was freed covers the HUD: the step meets it as it is, unclicked.
    IEnumerator ClickUnlessCovered(Button button, string what)
    {
        if (AutoPlayRun.Top is GameplayState || ScreenLook.ReachablePoint(button) is not null) yield return Click(button, what);
        else Log.Info($"Autoplay leaves {what} unclicked: {AutoPlayRun.Top?.GetType().Name} came over the HUD first.");
    }

    /// <summary>Clicks a place on the HUD during play, whatever lies there, as a player clicks where they see a button.</summary>
    public IEnumerator ClickOnHudAt(Vector2 point, string what) => WithCursorFree(Logged(ClickAt(point), what));

    static IEnumerator Logged(IEnumerator click, string what)
    {
        Log.Info($"Autoplay clicks {what}.");
        yield return click;
    }

    /// <summary>Alt held frees the cursor for the click, as the desktop player does.</summary>
    IEnumerator WithCursorFree(IEnumerator click)
    {
        Device.PressKey(KeyCode.LeftAlt);
        yield return AutoPlayRun.Frames(3);
        yield return click;
        Device.ReleaseKey(KeyCode.LeftAlt);
        yield return AutoPlayRun.Frames(2);
    }

    /// <summary>Waits for a button with this label to show, then clicks it.</summary>
    public IEnumerator ClickLabelled(string label, float within = AutoPlayRun.AnswerWithin)
    {
        Button? found = null;
        yield return run.Until(() => (found = ScreenLook.Labelled(label)) != null, $"no \"{label}\" button showed", within);
        if (found != null) yield return Click(found, $"\"{label}\"");
    }

    public IEnumerator ClickAt(Vector2 point, int button = 0)
    {
        Device.MoveMouse(point);
        yield return null;
        Device.PressMouseButton(button);
        yield return null;
        yield return null;
        Device.ReleaseMouseButton(button);
        yield return null;
    }

    /// <summary>A click where the view aims, with the cursor taken for looking.</summary>
    public IEnumerator ClickWorld(int button)
    {
        Device.PressMouseButton(button);
        yield return AutoPlayRun.Frames(2);
        Device.ReleaseMouseButton(button);
        yield return AutoPlayRun.Frames(2);
    }

    public IEnumerator Tap(KeyCode key)
    {
        Device.PressKey(key);
        yield return AutoPlayRun.Frames(2);
        Device.ReleaseKey(key);
        yield return AutoPlayRun.Frames(2);
    }

    public IEnumerator Hold(KeyCode key, float seconds)
    {
        Device.PressKey(key);
        yield return AutoPlayRun.GameSeconds(seconds);
        Device.ReleaseKey(key);
        yield return null;
    }

    public IEnumerator HoldButton(int button, float seconds)
    {
        Device.PressMouseButton(button);
        yield return AutoPlayRun.GameSeconds(seconds);
        Device.ReleaseMouseButton(button);
        yield return null;
    }

    /// <summary>Moves the mouse by this much, a little each frame, as a hand does.</summary>
    public IEnumerator Look(Vector2 by, int frames = 10)
    {
        for (var i = 0; i < frames; i++)
        {
            Device.MoveMouseBy(by / frames);
            yield return null;
        }
    }

    public void LetGo() => Device.ReleaseAll();
}
