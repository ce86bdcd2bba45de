/*
 * Holds a position as three plain fields, which RandomEvent writes to and reads from JSON with
 * IncludeFields on.
 */
namespace Gameplay;

public partial class RandomEvent
{
    /// A stored place: only its coordinates.
    public sealed class SavedPosition
    {
        public float x;
        public float y;
        public float z;

        public SavedPosition()
        {
        }

        public SavedPosition(Vector3 v) => (x, y, z) = (v.X, v.Y, v.Z);

        public Vector3 ToVector() => new(x, y, z);
    }
}
