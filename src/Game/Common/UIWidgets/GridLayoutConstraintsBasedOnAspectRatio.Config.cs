namespace Common.UIWidgets;

public partial class GridLayoutConstraintsBasedOnAspectRatio
{
    /// The count used from this aspect ratio up.
    [Serializable]
    public class Config
    {
        public float aspect;
        public int count;
    }
}
