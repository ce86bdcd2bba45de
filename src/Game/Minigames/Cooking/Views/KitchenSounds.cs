/*
 * Renders each of the kitchen's clips the first time its property is read and keeps it in a static
 * field, so later reads return the same clip.
 */
using Common.Audio.Synth;
using Platform.Audio;

namespace Scenes;

/// The restaurant's sounds, synthesised once.
public static class KitchenSounds
{
    private static AudioClip? sizzle, ding, coins;

    public static AudioClip Sizzle => sizzle ??= SoundSynth.Render("kitchen_sizzle", [new(Waveform.Noise, 0, 0, 1.2f, Gain: 0.4f, Attack: 0.05f, DecayRate: 1.5f, LowPass: 0.5f, Crackle: 0.5f)]);

    public static AudioClip Ding => ding ??= SoundSynth.Render("kitchen_ding", [new(Waveform.Sine, 1568, 1568, 0.6f, DecayRate: 5f), new(Waveform.Sine, 2349, 2349, 0.5f, Gain: 0.4f, DecayRate: 6f)]);

    /// <summary>
    /// The second tone has a Delay, so the two come one after the other, unlike the pair in Ding.
    /// </summary>
    public static AudioClip Coins => coins ??= SoundSynth.Render("kitchen_coins",
    [
        new(Waveform.Triangle, 1319, 1319, 0.12f, DecayRate: 20f),
        new(Waveform.Triangle, 1760, 1760, 0.2f, Delay: 0.07f, DecayRate: 14f),
    ]);
}
