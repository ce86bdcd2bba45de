namespace Gameplay;

public partial class MultiAnimationController
{
    /// One bundle: everything played when its name is asked for. Copied with its object (as are its parts), so a
    /// clone plays its own animator, particles and sounds, not its template's.
    [Serializable]
    public sealed class MultiAnimation
    {
        public string name = "";
        public List<AnimationPart> AnimationParts = [];
        public List<ParticiplePart> Participle = [];
        public List<SoundPart> Sound = [];
    }
}
