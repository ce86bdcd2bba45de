using Common.Utils;
using Platform.Input;

namespace Cars;

/// Tilting the device moves the target; a tilt of a quarter g or more steers at the full rate. A desktop has no
/// accelerometer: holding the left or right arrow (or A, D) tilts it that way, and letting go levels it again.
public class SteeringAccelerometer : ISteering
{
    public const float MAX_TILT = 0.25f;
    public const float MULTIPLIER = 8;
    public const float REDUCTION_MULTIPLIER = 30;
    /// The keys' tilt, in g, and how fast they reach it or level out, in g per second.
    public const float KEY_TILT = 0.3f;
    public const float KEY_TILT_SPEED = 3;

    public float goToPoint;
    public Car? car;

    public SteeringMode GetMode() => SteeringMode.ACCELEROMETER;

    public void Init(Car car) => this.car = car;

    public float CalculateInput()
    {
        TiltByKeys(Time.DeltaTime);
        return CalculateInput(Input.Acceleration.X, Time.DeltaTime);
    }

    /// The simulated accelerometer follows the keys held; it reads the new tilt from the next frame on.
    public static void TiltByKeys(float dt)
    {
        var target = Input.GetKey(KeyCode.LeftArrow) || Input.GetKey(KeyCode.A) ? -KEY_TILT
            : Input.GetKey(KeyCode.RightArrow) || Input.GetKey(KeyCode.D) ? KEY_TILT : 0;
        var tilt = Input.Acceleration;
        Input.SimulateAcceleration(tilt with { X = Mathf.MoveTowards(tilt.X, target, KEY_TILT_SPEED * dt) });
    }

    public float CalculateInput(float tilt, float dt)
    {
        var x = car?.Transform.Position.X ?? 0;
        var range = car?.carInput?.moveRange ?? 0;
        var side = SteeringLeftRight.SignOf(tilt);
        var ease = Rate(tilt);
        var speed = MULTIPLIER;
        if (side == SteeringLeftRight.SignOf(x - goToPoint))
        {
            if (MathF.Abs(x) > range) goToPoint = Math.Clamp(x, -range, range);
            speed = REDUCTION_MULTIPLIER;
        }
        goToPoint += speed * side * ease * dt;
        return goToPoint;
    }

    /// The share of the full rate a tilt steers at.
    public static float Rate(float tilt) => Easing.Ease(EaseType.InOutCubic, 0, 1, Math.Clamp(MathF.Abs(tilt), 0, MAX_TILT) * (1 / MAX_TILT));
}
