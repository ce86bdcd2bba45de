using Common.Audio.Synth;
using Common.Behaviours;
using Platform.Audio;
using Platform.Rendering;

namespace Gameplay;

/// A road vehicle's engine, made in code: a low loop that rises with the speed while it is driven, and exhaust puffs
/// that thicken with the speed.
public static class EngineEffects
{
    public const float ExhaustRate = 24f;

    // A whole number of the engine's cycles, so the loop joins without a click.
    private static AudioClip EngineLoop => field ??= SoundSynth.Render("road_engine",
        [new(Waveform.Saw, 48, 48, 1f, Gain: 0.5f, DecayRate: 0f, LowPass: 0.12f), new(Waveform.Square, 96, 96, 1f, Gain: 0.15f, DecayRate: 0f, LowPass: 0.08f, Duty: 0.3f),
         new(Waveform.Noise, 0, 0, 1f, Gain: 0.12f, DecayRate: 0f, LowPass: 0.04f)], peak: 0.45f);

    public static EngineSoundsBasedOnVelocity AddEngine(GameObject root, float speedToMaxPitch)
    {
        var source = root.AddComponent<AudioSource>();
        source.Clip = EngineLoop;
        source.PlayOnAwake = false;
        var engine = root.AddComponent<EngineSoundsBasedOnVelocity>();
        engine.engineSound = source;
        engine.speedToMaxPitch = speedToMaxPitch;
        return engine;
    }

    /// Grey puffs from the exhaust at the given place, rising behind the vehicle.
    public static ParticleEmitterBasedOnVelocity AddExhaust(GameObject root, Vector3 at)
    {
        var pipe = new GameObject("Exhaust");
        pipe.Transform.SetParent(root.Transform, false);
        pipe.Transform.LocalPosition = at;
        var puffs = SmokePlume.Add(pipe, ExhaustRate, 0.9f, 0.7f, 0.22f, new Color(0.45f, 0.45f, 0.47f, 0.7f), new Color(0.75f, 0.75f, 0.75f, 0f));
        puffs.PlayOnAwake = false;
        puffs.ConeAngle = 20f;
        var exhaust = root.AddComponent<ParticleEmitterBasedOnVelocity>();
        exhaust.particleSystemToControl = puffs;
        return exhaust;
    }
}
