namespace Gameplay;

public partial class MultiAnimationController
{
    /// One bundle: everything played when its name is asked for.
    public sealed class MultiAnimation
    {
        public string name = "";
        public List<AnimationPart> AnimationParts = [];
        public List<ParticiplePart> Participle = [];
        public List<SoundPart> Sound = [];
    }
}
