namespace Common.Behaviours;

public partial class GameSpecificColorChanger
{
    public enum TargetType
    {
        Image = 0,
        Text = 1,
    }

    /// One edition's colour for the image or the text.
    [Serializable]
    public class TargetObjectConfiguration
    {
        public string gameName = "";
        public Color color = Color.White;
        public TargetType target = TargetType.Image;
    }
}
