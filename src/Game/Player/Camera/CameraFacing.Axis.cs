/*
 * Lists the directions GetAxis maps to unit vectors, Up through its default arm.
 */
namespace Tessaly;

public partial class CameraFacing
{
    public enum Axis
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
        Forward = 4,
        Back = 5,
    }
}
