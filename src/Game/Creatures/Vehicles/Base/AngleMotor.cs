using Common.Utils;

namespace Gameplay;

/// Tilts a part of a vehicle with the steering, on the first free axis it may turn, up to a largest angle.
public class AngleMotor : Behaviour
{
    public record struct TurnRates(int xTurnRate, int yTurnRate, int zTurnRate);

    public int turnDirection = 1;
    public TurnRates turnRates;
    public float maxAngle = 30f;

    public void AngleObject(float input, float velocity)
    {
        var euler = Transform.LocalEulerAngles;
        if (turnRates.xTurnRate == 1 && IsFree(euler.X))
            Transform.Rotate(new Vector3(turnDirection * input, 0, 0));
        else if (turnRates.yTurnRate == 1 && IsFree(euler.Y))
            Transform.Rotate(new Vector3(0, turnDirection * input, 0));
        else if (turnRates.zTurnRate == 1 && IsFree(euler.Z))
        {
            var lean = Easing.Ease(EaseType.OutQuad, 0, 1, velocity / 10f);
            var target = Quaternion.Euler(0, 0, -lean * maxAngle * input);
            Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, target, Time.FixedDeltaTime * 3f);
        }
    }

    // Euler angles read from 0 to 360, a small negative one as just under 360.
    private bool IsFree(float degrees)
    {
        var d = (degrees % 360f + 360f) % 360f;
        return d < maxAngle || d > 360f - maxAngle;
    }
}
