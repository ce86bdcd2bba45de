namespace Gameplay;

public partial class HoverCar
{
    /// The axes the steering wheel turns, a wheel rolls and a front wheel steers about.
    public record WheelsRotationAxes(Vector3 steering, Vector3 wheelForward, Vector3 wheelTurning)
    {
        public WheelsRotationAxes() : this(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY)
        {
        }
    }
}
