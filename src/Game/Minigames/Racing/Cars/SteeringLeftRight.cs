namespace Cars;

/// Holding a half of the screen moves the target to that side; letting go settles the vehicle a little beyond where
/// it is heading.
public class SteeringLeftRight : ISteering
{
    public const float LEFT_RIGHT_GOTO_CHANGE_SPEED = 15;
    public const float LEFT_RIGHT_GOTO_REDUCTION_SPEED = 60;
    public const float MAX_DIFF = 4;
    public const float IDLE_FOLLOW = 0.1f;
    public const float IDLE_OVERSHOOT = 0.7f;

    public Car? car;
    public float goToPoint;
    public bool isGoingIdle;
    public float leftRightIdlePoint;

    public SteeringMode GetMode() => SteeringMode.LEFT_RIGHT;

    public void Init(Car car) => this.car = car;

    public float CalculateInput() => CalculateInput(PlayerInputInfo.inputInfo, Time.DeltaTime);

    public float CalculateInput(CurrentInputInfo input, float dt)
    {
        var x = car?.Transform.Position.X ?? 0;
        var range = car?.carInput?.moveRange ?? 0;
        if (isGoingIdle)
        {
            goToPoint = leftRightIdlePoint;
            leftRightIdlePoint += (x - leftRightIdlePoint) * IDLE_FOLLOW;
        }
        else leftRightIdlePoint = x;
        if (input.held)
        {
            float side = input.position.X / Screen.Width > 0.5f ? 1 : -1;
            var speed = LEFT_RIGHT_GOTO_CHANGE_SPEED;
            // Pressing towards the vehicle's side of the target: turn back fast, from the road's edge at most.
            if (side == SignOf(x - goToPoint))
            {
                if (MathF.Abs(x) > range) goToPoint = Math.Clamp(x, -range, range);
                speed = LEFT_RIGHT_GOTO_REDUCTION_SPEED;
            }
            isGoingIdle = false;
            goToPoint += speed * dt * side;
            leftRightIdlePoint = goToPoint;
        }
        else if (!isGoingIdle)
        {
            isGoingIdle = true;
            leftRightIdlePoint = x + Math.Clamp(car?.carInput?.diff ?? 0, -MAX_DIFF, MAX_DIFF) * IDLE_OVERSHOOT;
        }
        return goToPoint;
    }

    public static float SignOf(float value) => value >= 0 ? 1 : -1;
}
