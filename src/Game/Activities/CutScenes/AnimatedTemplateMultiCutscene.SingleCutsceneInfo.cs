using Platform.Rendering;

namespace Gameplay;

public partial class AnimatedTemplateMultiCutscene
{
    /// One scene of the sequence: its animated template, the picture before it and its real-time length.
    public class SingleCutsceneInfo
    {
        public GameObject? template;
        public Sprite? sprite;
        public float duration = 3f;
    }
}
