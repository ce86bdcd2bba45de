using Platform.Input;

namespace ModernUI.States;

/// Reads a finger by id, for drags that outlive the button they started on.
public static class ModernInputInfo
{
    /// A finger that is no longer among the touches reads as cancelled at the origin.
    public static CurrentInputInfo ConstructInputInfo(int fingerId)
    {
        ConstructInputInfo(fingerId, out var info);
        return info;
    }

    public static void ConstructInputInfo(int fingerId, out CurrentInputInfo info)
    {
        info = new CurrentInputInfo(TouchPhase.Canceled, Vector3.Zero);
        if (Input.TouchCount > 0 && FindCurrentTouch(fingerId) is { } touch)
            info = new CurrentInputInfo(touch.Phase, new Vector3(touch.Position, 0f));
    }

    public static Touch? FindCurrentTouch(int id) => Common.Gameplay.PlayerInputInfo.FindCurrentTouch(id);
}
