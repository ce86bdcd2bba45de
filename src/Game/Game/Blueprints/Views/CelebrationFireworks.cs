using Platform.Rendering;

namespace Scenes;

/// The fireworks over a finished building: bright sparks shot up in a wide cone that arc down and fade. Game time
/// stands still during the celebration, so they run on real time.
public static class CelebrationFireworks
{
    static readonly Color[] Colours = [new(1f, 0.35f, 0.35f), new(1f, 0.86f, 0.3f), new(0.43f, 0.78f, 1f), new(0.63f, 1f, 0.47f), new(0.94f, 0.5f, 1f)];

    public static GameObject Create()
    {
        var holder = new GameObject("Celebration fireworks");
        for (var i = 0; i < Colours.Length; i++)
        {
            var sparks = new GameObject("Sparks " + i);
            sparks.Transform.SetParent(holder.Transform, false);
            var emitter = sparks.AddComponent<ParticleEmitter>();
            emitter.UseUnscaledTime = true;
            emitter.Looping = true;
            emitter.ConeAngle = 40f;
            emitter.StartLifetime = 1.6f;
            emitter.StartSize = 0.22f;
            emitter.GravityModifier = 0.35f;
            emitter.StartColor = Colours[i];
            emitter.EndColor = Colours[i] with { A = 0 };
            emitter.RandomSeed = 31 + i;
            // Each colour pops at its own moment of the cycle.
            emitter.Duration = 1.2f;
            emitter.Bursts = [new ParticleBurst(0.24f * i, 24)];
        }
        return holder;
    }
}
