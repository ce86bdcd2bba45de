using Common.Managers;
using Common.Values;

namespace Gameplay;

/// The driving controls' (steering, throttle) pair, which vehicles read instead of the stick while it is registered.
public class InputOverrideManager : Manager
{
    public Vector2Value? movementAnalog;

    public override void Init()
    {
    }
}
