namespace Common.Behaviours;

public partial class DrawLine2D
{
    /// One line, its ends across the screen from 0 to 1.
    [Serializable]
    public class Line
    {
        public Vector3 start;
        public Vector3 end;
        public Color color = Color.Red;
    }
}
