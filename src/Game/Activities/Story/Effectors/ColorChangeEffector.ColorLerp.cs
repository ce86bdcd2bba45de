namespace StorySystem;

public partial class ColorChangeEffector
{
    /// A colour reached at a progress value.
    public class ColorLerp
    {
        public Color color = Color.White;
        public float endValue;
    }
}
