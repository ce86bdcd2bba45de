using Common.GameUI;
using Platform.Input;

namespace Cars;

/// The touch on the run's press area. On a desktop the held mouse is that touch, and the arrow keys or A/D hold the
/// left or right half of the screen.
public static class PlayerInputInfo
{
    public static SimpleRepeatButton? inputArea;

    public static CurrentInputInfo inputInfo
    {
        get
        {
            if (KeyHalf() is { } half) return new CurrentInputInfo(TouchPhase.Stationary, new Vector3(Screen.Width * half, Screen.Height * 0.5f, 0));
            if (inputArea is not { pressed: true } area) return new CurrentInputInfo(TouchPhase.Canceled, Vector3.Zero);
            if (Input.TouchCount == 0)
                return Input.GetMouseButton(0) ? new CurrentInputInfo(TouchPhase.Stationary, Input.MousePosition) : new CurrentInputInfo(TouchPhase.Began, Vector3.Zero);
            var last = area.fingerIds.Count > 0 ? area.fingerIds[^1] : -1;
            var touch = Input.Touches.FirstOrDefault(t => t.FingerId == last, Input.GetTouch(0));
            return new CurrentInputInfo(touch.Phase, new Vector3(touch.Position, 0));
        }
    }

    private static float? KeyHalf()
    {
        if (Input.GetKey(KeyCode.LeftArrow) || Input.GetKey(KeyCode.A)) return 0.25f;
        if (Input.GetKey(KeyCode.RightArrow) || Input.GetKey(KeyCode.D)) return 0.75f;
        return null;
    }
}
