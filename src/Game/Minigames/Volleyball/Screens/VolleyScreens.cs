using Common.Managers;
using GameUI;
using Platform.Input;
using Platform.UI;
using States;

namespace Gameplay.Volleyball;

/// What the volleyball menus share: Esc as their way out, and buttons tinted by a theme colour.
public static class VolleyScreens
{
    /// Esc once per frame: the screen below, and the pause menu under play, never take the same press.
    public static bool EscapePressed()
    {
        if (!Input.GetKeyDown(KeyCode.Escape) || PauseState.closedByKeyFrame == Time.FrameCount) return false;
        PauseState.closedByKeyFrame = Time.FrameCount;
        return true;
    }

    public static void Leave() => Manager.GetIfPresent<StateMachineManager>()?.PopState();

    public static void Bind(Button? button, Action press)
    {
        if (button == null) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(press);
    }

    /// The button's colour controller takes the theme colour; a plain face is painted with it.
    public static void Tint(Component? button, ColorRepeater? colour)
    {
        if (button == null || colour == null) return;
        if (button.GetComponent<ColorController>() is { } controller)
        {
            controller.repeater = colour;
            controller.UpdateColor();
        }
        else if (button.GetComponent<Image>() is { } face) face.Color = colour.color;
    }
}
