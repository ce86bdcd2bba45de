using Platform.Rendering;

namespace Minigames.Racing;

public partial class GameConfig
{
    /// The fog the racer's camera applies when it is enabled.
    [Serializable]
    public class FogSettings
    {
        public bool enabled;
        public FogMode fogMode = FogMode.Linear;
        public Color fogColor = new(0.5f, 0.5f, 0.5f, 1f);
        public float fogStartDistance = 100f;
        public float fogEndDistance = 200f;
        public float fogDensity = 0.01f;
    }
}
