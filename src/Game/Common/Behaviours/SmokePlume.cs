using Platform.Rendering;

namespace Common.Behaviours;

/// A steady stream of puffs that fade as they rise: a shell's trail, exhaust, a smouldering wreck.
public static class SmokePlume
{
    public static ParticleEmitter Add(GameObject on, float rate, float seconds, float speed, float size, Color start, Color end)
    {
        var smoke = on.AddComponent<ParticleEmitter>();
        smoke.Looping = true;
        smoke.RateOverTime = rate;
        smoke.StartLifetime = seconds;
        smoke.StartSpeed = speed;
        smoke.StartSize = size;
        smoke.StartColor = start;
        smoke.EndColor = end;
        return smoke;
    }
}
