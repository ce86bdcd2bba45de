using Common.Audio.Synth;
using Platform.Audio;

namespace Scenes;

/// The drag race's sounds, synthesised once: the engine loop whose pitch follows the revs, the gear clunk, tyre slip,
/// the nitro's rush, the brakes and the rating's chime.
public static class DragRaceSounds
{
    // A whole number of the engine's cycles, so the loop joins without a click.
    public static AudioClip Engine => field ??= SoundSynth.Render("drag_engine",
        [new(Waveform.Saw, 55, 55, 1f, Gain: 0.6f, DecayRate: 0f, LowPass: 0.2f), new(Waveform.Square, 110, 110, 1f, Gain: 0.2f, DecayRate: 0f, LowPass: 0.1f, Duty: 0.3f),
         new(Waveform.Noise, 0, 0, 1f, Gain: 0.15f, DecayRate: 0f, LowPass: 0.05f)], peak: 0.5f);

    public static AudioClip Gear => field ??= SoundSynth.Render("drag_gear",
        [new(Waveform.Noise, 0, 0, 0.12f, Gain: 0.7f, DecayRate: 30f, LowPass: 0.2f), new(Waveform.Square, 180, 90, 0.1f, Gain: 0.4f, DecayRate: 25f, LowPass: 0.3f)]);

    public static AudioClip Slip => field ??= SoundSynth.Render("drag_slip",
        [new(Waveform.Noise, 0, 0, 0.8f, Gain: 0.6f, Attack: 0.02f, DecayRate: 3f, LowPass: 0.6f), new(Waveform.Triangle, 1400, 1100, 0.8f, Gain: 0.3f, Attack: 0.02f, DecayRate: 3f)]);

    public static AudioClip Nitro => field ??= SoundSynth.Render("drag_nitro",
        [new(Waveform.Noise, 0, 0, 2.5f, Gain: 0.7f, Attack: 0.15f, DecayRate: 0.8f, LowPass: 0.35f), new(Waveform.Saw, 90, 160, 2.5f, Gain: 0.25f, Attack: 0.1f, DecayRate: 0.8f, LowPass: 0.2f)]);

    public static AudioClip Brake => field ??= SoundSynth.Render("drag_brake",
        [new(Waveform.Triangle, 1800, 1500, 1.6f, Gain: 0.3f, Attack: 0.05f, DecayRate: 1.5f), new(Waveform.Noise, 0, 0, 1.6f, Gain: 0.4f, Attack: 0.05f, DecayRate: 1.5f, LowPass: 0.4f)]);

    public static AudioClip Chime => field ??= SoundSynth.Render("drag_chime",
        [new(Waveform.Sine, 1046, 1046, 0.4f, DecayRate: 6f), new(Waveform.Sine, 1568, 1568, 0.4f, Gain: 0.5f, Delay: 0.06f, DecayRate: 6f)]);
}
