using Platform.Input;

namespace Common.Gameplay;

/// <summary>The phase and screen position of the touch (or mouse) over an input area.</summary>
public class CurrentInputInfo
{
    public TouchPhase phase;
    public Vector3 position;

    public bool TouchDetected() => phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
}
