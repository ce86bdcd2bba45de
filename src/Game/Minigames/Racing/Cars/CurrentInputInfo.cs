using Platform.Input;

namespace Cars;

/// The touch steering reads this frame.
public readonly record struct CurrentInputInfo(TouchPhase phase, Vector3 position)
{
    /// Only a finger resting or moving on the area steers.
    public bool held => phase is TouchPhase.Moved or TouchPhase.Stationary;
}
