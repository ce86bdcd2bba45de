/*
 * SetValue scales a steering value to degrees, and Update writes that angle to the rectangle each
 * frame, negated because a positive Z angle turns counterclockwise.
 */
using Platform.UI;

namespace Gameplay;

/// The steering wheel's picture, turned clockwise for steering to the right.
public class SteeringWheelGraphics : Behaviour
{
    public RectTransform? rectT;
    public float maximumSteeringAngle = 200f;
    public float wheelAngle;

    public void SetValue(float value) => wheelAngle = maximumSteeringAngle * value;

    public float GetAngle() => wheelAngle;

    /// <summary>
    /// Undoes SetValue's scaling: an angle of 100 over 200 gives 0.5.
    /// </summary>
    public float GetClampedValue() => wheelAngle / maximumSteeringAngle;

    protected override void Update()
    {
        if (rectT != null) rectT.LocalEulerAngles = new Vector3(0, 0, -wheelAngle);
    }
}
