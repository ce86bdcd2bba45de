using Common.Values;

namespace Gameplay;

/// A steering wheel dragged on screen, with pedals; the wheel's picture follows the steering.
public class DrivingSteeringWheelModule : DrivingSchemeModule
{
    public Vector2Value? wheelValue;
    public SteeringWheelGraphics? steeringWheel;

    public override float Steering() => wheelValue != null ? wheelValue.Value.X : 0f;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        steeringWheel?.SetValue(Steering());
    }
}
