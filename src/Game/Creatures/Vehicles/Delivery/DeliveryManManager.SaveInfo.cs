/*
 * Shapes the JSON that Load deserializes, so property names must match its keys, case included;
 * lacking either points or mainPoint, it is ignored whole.
 */
namespace Gameplay;

public partial class DeliveryManManager
{
    /// The delivery-points file: the points and the depot.
    public sealed class SaveInfo
    {
        public List<Point>? points { get; set; }
        public Point? mainPoint { get; set; }
    }

    public sealed class Point
    {
        public float x { get; set; }
        public float y { get; set; }
        public float z { get; set; }

        public Vector3 ToVector() => new(x, y, z);
    }
}
