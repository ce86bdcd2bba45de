using Gameplay;
using Minigames.Racing;
using Platform.Animation;

namespace Cars;

/// Drives the vehicle sideways towards the steering's target x, with gains from its controlability, and keeps it on
/// the road.
public class CarInput : CarComponent
{
    public const float TURN_MAX_DIFF = 10;
    public const float MAX_TURN_VELOCITY = 15;
    public const float BOOSTED_TURN = 1.7f;
    public const float INERTIA_DECAY = 0.99f;
    /// How far past its range a hit may push the vehicle: a long frame can bring traffic deep into it, and the
    /// contact's push would throw it out of sight of the road.
    public const float EDGE_SLACK = 1;

    public AnimationCurve controlabilityToPropMod = AnimationCurve.Constant(0, 1, 1);
    public AnimationCurve controlabilityToIntegralMod = AnimationCurve.Constant(0, 1, 0);
    public AnimationCurve controlabilityToDerivativeMod = AnimationCurve.Constant(0, 1, 0);
    public float inertia;
    public float diff;
    public float moveRange;
    public float goToPoint;
    public ISteering? steering;
    public float controlability;
    public float propMod;
    public float integralMod;
    public float derivativeMod;
    public float positionDiff;
    public float previousDiff;
    public float _POrgin;
    public float _IOrgin;
    public float _DOrgin;

    protected override void Start()
    {
        SetSteering(TrafficGlobalData.steeringMode);
        var level = TrafficGlobalData.level;
        if (level < GameConfig.levelsInfo.Length) moveRange = GameConfig.levelsInfo[level].moveRange;
        goToPoint = 0;
        controlability = car.carConfig?.controlability ?? 0;
        _POrgin = propMod = controlabilityToPropMod.Evaluate(controlability);
        _IOrgin = integralMod = controlabilityToIntegralMod.Evaluate(controlability);
        _DOrgin = derivativeMod = controlabilityToDerivativeMod.Evaluate(controlability);
    }

    public void SetSteering(SteeringMode mode)
    {
        ISteering next = mode switch
        {
            SteeringMode.ANALOG => new SteeringAnalog(),
            SteeringMode.ACCELEROMETER => new SteeringAccelerometer(),
            _ => new SteeringLeftRight(),
        };
        next.Init(car);
        steering = next;
        TrafficGlobalData.steeringMode = next.GetMode();
    }

    protected override void Update()
    {
        if (car.gameplay == null) return;
        var stored = TrafficGlobalData.steeringMode;
        if (steering == null || stored != steering.GetMode()) SetSteering(stored);
        goToPoint = steering!.CalculateInput();
        Steer(Time.DeltaTime);
    }

    /// One frame of the sideways drive towards `goToPoint`.
    public void Steer(float dt)
    {
        HoldOnRoad();
        var x = Transform.Position.X;
        diff = Math.Clamp(goToPoint - x, -TURN_MAX_DIFF, TURN_MAX_DIFF);
        // Near an edge the error only reaches the edge.
        if (moveRange < x + 1 && diff > 1) diff = moveRange - x;
        else if (x - 1 < -moveRange && diff < -1) diff = -moveRange - x;
        positionDiff = diff - previousDiff;
        previousDiff = diff;
        inertia += diff * dt;
        if (car.body is not { } body) return;
        var gain = GainFactor(TrafficRacer.GameplayState.scrollSpeed, car.carSpeed?.boosted == true);
        var velocity = body.Velocity;
        var vx = Math.Clamp(velocity.X + dt * (diff * propMod * gain + inertia * integralMod + gain * positionDiff * derivativeMod),
            -MAX_TURN_VELOCITY, MAX_TURN_VELOCITY);
        if (x < -moveRange) vx = MathF.Max(0, vx);
        if (x > moveRange) vx = MathF.Min(0, vx);
        body.Velocity = velocity with { X = vx };
    }

    /// Faster roads steer harder, and a boost harder still.
    public static float GainFactor(float scrollSpeed, bool boosted) => (boosted ? BOOSTED_TURN : 1) * (scrollSpeed * 0.02f + 0.8f);

    protected override void FixedUpdate()
    {
        HoldOnRoad();
        if (diff < 1) inertia *= INERTIA_DECAY;
    }

    /// Brings the vehicle back to its range's edge and stops it there when a contact pushed it past: the solver's push
    /// on a body that may only slide sideways can fling it hundreds of metres in one long frame.
    public void HoldOnRoad()
    {
        if (moveRange <= 0 || car.body is not { } body) return;
        var position = Transform.Position;
        var edge = moveRange + EDGE_SLACK;
        if (MathF.Abs(position.X) <= edge) return;
        Transform.Position = position with { X = Math.Clamp(position.X, -edge, edge) };
        body.Velocity = body.Velocity with { X = 0 };
    }

    public float CalculateVelocityFactor() => Math.Clamp((car.body?.Velocity.X ?? 0) / MAX_TURN_VELOCITY, -1, 1);

    public void ModyfyPID(float multiplier)
    {
        propMod = _POrgin * multiplier;
        integralMod = _IOrgin * multiplier;
        derivativeMod = _DOrgin * multiplier;
    }
}
