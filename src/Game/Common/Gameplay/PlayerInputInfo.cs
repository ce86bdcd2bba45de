using Common.GameUI;
using Platform.Input;

namespace Common.Gameplay;

/// <summary>The current touch over the player's input area.</summary>
public static class PlayerInputInfo
{
    public static SimpleRepeatButton? inputArea;

    public static CurrentInputInfo inputInfo => ConstructInputInfo();

    private static CurrentInputInfo ConstructInputInfo()
    {
        var area = inputArea;
        if (area == null || !area.pressed) return new CurrentInputInfo { phase = TouchPhase.Canceled, position = Vector3.Zero };
        if (Input.TouchCount > 0)
        {
            var wanted = area.fingerIds.Count > 0 ? area.fingerIds[^1] : -1;
            var chosen = Input.GetTouch(0);
            foreach (var touch in Input.Touches)
            {
                if (touch.FingerId != wanted) continue;
                chosen = touch;
                break;
            }
            return new CurrentInputInfo { phase = chosen.Phase, position = new Vector3(chosen.Position, 0f) };
        }
        var phase = Input.GetMouseButtonDown(0) ? TouchPhase.Began
            : Input.GetMouseButton(0) ? TouchPhase.Moved
            : Input.GetMouseButtonUp(0) ? TouchPhase.Ended
            : TouchPhase.Began;
        return new CurrentInputInfo { phase = phase, position = Input.MousePosition };
    }
}
