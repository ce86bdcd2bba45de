using Platform.Input;
using Platform.UI;

namespace Game.Tests.Game;

/// A player at the keyboard and mouse of the whole game: keys pressed and let go, clicks on what the screen shows,
/// each over frames of the game's own steps, as a window would report them.
public sealed class DesktopPlayer(GameBoot boot)
{
    public static VirtualInputDevice Device => Input.Virtual!;

    public void Key(KeyCode key)
    {
        Device.PressKey(key);
        boot.Env.Host.Step(GameBoot.Step);
        Device.ReleaseKey(key);
        boot.Env.Host.Step(GameBoot.Step);
    }

    /// A click with the button on the middle of an interface object.
    public void Click(GameObject target, int button = 0) => Click(Centre(target), button);

    public void Click(Vector2 point, int button = 0)
    {
        Device.MoveMouse(point);
        boot.Env.Host.Step(GameBoot.Step);
        Click(button);
    }

    /// A click where the mouse is: with a locked cursor, one that aims with the view and does not look around.
    public void Click(int button = 0)
    {
        Device.PressMouseButton(button);
        boot.Env.Host.Step(GameBoot.Step);
        Device.ReleaseMouseButton(button);
        boot.Env.Host.Step(GameBoot.Step);
    }

    /// The middle of an interface object on the screen, in pixels from the lower left.
    public static Vector2 Centre(GameObject target) => ((RectTransform)target.Transform).WorldRect.Center;
}
