using Platform.Rendering;

namespace StorySystem;

public partial class SpriteChangeEffector
{
    /// A picture shown up to a progress value.
    public class SpriteLerp
    {
        public Sprite? sprite;
        public float endValue;
    }
}
