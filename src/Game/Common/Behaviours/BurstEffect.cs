using Platform.Rendering;

namespace Common.Behaviours;

/// A one-shot burst of falling particles that waits to be played: block debris, a creature's remains, a blast.
public static class BurstEffect
{
    public static GameObject Build(string name, Color color, int count, float seconds, float speed, float size, float cone)
    {
        var burst = new GameObject(name);
        var emitter = burst.AddComponent<ParticleEmitter>();
        emitter.Looping = false;
        emitter.PlayOnAwake = false;
        emitter.Duration = seconds;
        emitter.RateOverTime = 0;
        emitter.Bursts = [new ParticleBurst(0, count)];
        emitter.StartLifetime = seconds;
        emitter.StartSpeed = speed;
        emitter.StartSize = size;
        emitter.StartColor = color;
        emitter.EndColor = color;
        emitter.GravityModifier = 1f;
        emitter.ConeAngle = cone;
        emitter.Radius = 0.3f;
        return burst;
    }
}
