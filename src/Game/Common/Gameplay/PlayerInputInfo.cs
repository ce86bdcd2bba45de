/*
 * Builds a fresh snapshot of the press on one shared input area at each read of inputInfo, using
 * touches when there are some and the mouse otherwise. Without a pressed area it reports Canceled
 * at position zero.
 */
using Common.GameUI;
using Platform.Input;

namespace Common.Gameplay;

/// <summary>The current touch over the player's input area.</summary>
public static class PlayerInputInfo
{
    public static SimpleRepeatButton? inputArea;

    public static CurrentInputInfo inputInfo => ConstructInputInfo();

    /// <summary>The touch of that finger, or none.</summary>
    public static Touch? FindCurrentTouch(int id)
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.FingerId == id) return touch;
        }
        return null;
    }

    private static CurrentInputInfo ConstructInputInfo()
    {
        var area = inputArea;
        if (area == null || !area.pressed) return new CurrentInputInfo { phase = TouchPhase.Canceled, position = Vector3.Zero };
        var info = new CurrentInputInfo { phase = TouchPhase.Began, position = Vector3.Zero };
        if (Input.TouchCount > 0)
        {
            // The last entry in the area's finger list wins; if no current touch has that id, the
            // first touch stands in.
            var wanted = area.fingerIds.Count > 0 ? area.fingerIds[^1] : -1;
            var touch = FindCurrentTouch(wanted) ?? Input.GetTouch(0);
            info.phase = touch.Phase;
            info.position = new Vector3(touch.Position, 0f);
            return info;
        }
        // Down is tested before held because both are true on the frame of the press.
        info.phase = Input.GetMouseButtonDown(0) ? TouchPhase.Began
            : Input.GetMouseButton(0) ? TouchPhase.Moved
            : Input.GetMouseButtonUp(0) ? TouchPhase.Ended
            : TouchPhase.Began;
        info.position = Input.MousePosition;
        return info;
    }
}
