namespace Cars;

/// The vehicle follows the finger's point on the road.
public class SteeringAnalog : ISteering
{
    public const float RAY_LENGTH = 1000;

    public float goToPoint;

    public SteeringMode GetMode() => SteeringMode.ANALOG;

    public void Init(Car car) { }

    public float CalculateInput()
    {
        var input = PlayerInputInfo.inputInfo;
        var camera = CameraController.Instance?.mainCam;
        if (!input.held || camera == null) return goToPoint;
        var ray = camera.ScreenPointToRay(input.position);
        if (RoadPoint(ray.Origin, ray.Direction) is { } x) goToPoint = x;
        return goToPoint;
    }

    /// Where a ray meets the plane over the road (y = 0), within the ray's reach.
    public static float? RoadPoint(Vector3 origin, Vector3 direction)
    {
        if (direction.Y >= 0) return null;
        var distance = -origin.Y / direction.Y;
        if (distance * direction.Length() > RAY_LENGTH) return null;
        return (origin + direction * distance).X;
    }
}
