namespace Gameplay;

public partial class NavigationManager
{
    /// A saved lake position.
    public class Point
    {
        public float x;
        public float y;
        public float z;
    }
}
