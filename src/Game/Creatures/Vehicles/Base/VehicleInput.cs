using Common.Gameplay;
using Platform.Input;
using Tessaly;

namespace Gameplay;

/// Where a vehicle reads steering (x) and throttle (y): the driving HUD's value while it exists, else the stick while
/// it is held, else the movement keys.
public static class VehicleInput
{
    public static Vector2 Read(ref UniversalAnalogInput? analogInput)
    {
        if (ManagerLookup.Find<InputOverrideManager>() is { movementAnalog: { } driving }) return driving.Value;
        if (analogInput == null)
        {
            // The stick is taken once; that first step reads nothing.
            analogInput = CameraEventsSender.MainInput;
            if (analogInput != null) return Vector2.Zero;
        }
        if (analogInput is { } stick && stick.IsInit() && stick.IsStickPressed) return stick.CalculatePosition();
        return new Vector2(Input.GetAxis("Horizontal"), Input.GetAxis("Vertical"));
    }
}
