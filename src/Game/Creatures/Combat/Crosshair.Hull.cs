namespace Gameplay;

public partial class Crosshair
{
    /// One enemy's outline on screen (x, y in pixels from the bottom left, z its depth) and what the last search made of it.
    public sealed class Hull
    {
        public readonly List<Vector3> points = new(8);
        public GameObject? target;
        public float distance = float.PositiveInfinity;
        public HitState state;

        public void Reset()
        {
            points.Clear();
            distance = float.PositiveInfinity;
            state = HitState.IN_CAMERA;
        }
    }
}
