using Common.GameUI;
using Platform.Diagnostics;
using Platform.Input;
using States;

namespace Gameplay;

/// What the three steering schemes share: each frame they write one steering-and-throttle pair into the driving input
/// the vehicles read; the keys (A/D, W/S and the arrows) count as the on-screen arrows and pedals.
public abstract class DrivingSchemeModule : GameplayModule
{
    public SimpleRepeatButton? gasPedal;
    public SimpleRepeatButton? brakePedal;
    public InputOverrideManager? inputManager;

    public override void Init()
    {
        base.Init();
        inputManager = ManagerLookup.Find<InputOverrideManager>();
        if (inputManager == null) Log.Error("Input override manager not existing, module won't work");
    }

    protected override void OnUpdate()
    {
        if (inputManager?.movementAnalog is { } analog) analog.Value = new Vector2(Steering(), Throttle());
    }

    public abstract float Steering();

    public virtual float Throttle() => Axis(brakePedal, gasPedal, KeyCode.S, KeyCode.DownArrow, KeyCode.W, KeyCode.UpArrow);

    /// −1 for the low button (or its keys), +1 for the high one, summed, so both together give 0.
    public static float Axis(SimpleRepeatButton? low, SimpleRepeatButton? high, KeyCode lowKey, KeyCode lowArrow, KeyCode highKey, KeyCode highArrow)
    {
        var value = 0f;
        if (low is { pressed: true } || Input.GetKey(lowKey) || Input.GetKey(lowArrow)) value -= 1f;
        if (high is { pressed: true } || Input.GetKey(highKey) || Input.GetKey(highArrow)) value += 1f;
        return value;
    }
}
