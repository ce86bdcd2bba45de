/*
 * Plays the assigned emitter through the shared Part call; with none assigned, Play does nothing.
 */
using Platform.Rendering;

namespace Gameplay;

public partial class MultiAnimationController
{
    /// A particle burst.
    [Serializable]
    public sealed class ParticiplePart : Part
    {
        public ParticleEmitter? particleSystem;

        public override void Play() => particleSystem?.Play();
    }
}
