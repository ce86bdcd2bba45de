using Platform.Audio;

namespace Common.Audio.Synth;

/// <summary>The game's own effect sounds, synthesised at start and named like the clips the game asks for.</summary>
public static class GameSoundBank
{
    private static readonly Dictionary<string, SynthLayer[]> Recipes = new(StringComparer.Ordinal)
    {
        ["button_click"] =
        [
            new(Waveform.Square, 1800, 1100, 0.05f, DecayRate: 70f, Duty: 0.3f),
            new(Waveform.Noise, 0, 0, 0.01f, Gain: 0.3f, DecayRate: 300f),
        ],
        ["window_slide_in"] = [new(Waveform.Noise, 0, 0, 0.25f, Attack: 0.12f, DecayRate: 10f, LowPass: 0.08f)],
        ["block_place"] =
        [
            new(Waveform.Sine, 190, 85, 0.14f, DecayRate: 28f),
            new(Waveform.Noise, 0, 0, 0.05f, Gain: 0.6f, DecayRate: 80f, LowPass: 0.25f),
        ],
        ["block_destroy"] =
        [
            new(Waveform.Noise, 0, 0, 0.28f, DecayRate: 14f, LowPass: 0.3f, Crackle: 0.35f),
            new(Waveform.Sine, 130, 55, 0.2f, Gain: 0.5f, DecayRate: 18f),
        ],
        ["hit_dirt"] = [new(Waveform.Noise, 0, 0, 0.12f, DecayRate: 30f, LowPass: 0.2f, Crackle: 0.2f)],
        ["jump"] = [new(Waveform.Square, 280, 620, 0.18f, DecayRate: 12f, Duty: 0.25f)],
        ["walk"] =
        [
            new(Waveform.Noise, 0, 0, 0.08f, DecayRate: 45f, LowPass: 0.12f),
            new(Waveform.Sine, 110, 70, 0.06f, Gain: 0.4f, DecayRate: 50f),
        ],
        ["swim"] = [new(Waveform.Noise, 0, 0, 0.35f, Attack: 0.08f, DecayRate: 7f, LowPass: 0.05f)],
        ["fly"] = [new(Waveform.Noise, 0, 0, 0.4f, Attack: 0.15f, DecayRate: 5f, LowPass: 0.03f)],
        ["coin_bump"] =
        [
            new(Waveform.Square, 988, 988, 0.08f, DecayRate: 4f, Duty: 0.5f),
            new(Waveform.Square, 1319, 1319, 0.3f, Delay: 0.07f, DecayRate: 9f, Duty: 0.5f),
        ],
        ["resource_pickup"] =
        [
            new(Waveform.Triangle, 660, 660, 0.08f, DecayRate: 20f),
            new(Waveform.Triangle, 990, 990, 0.12f, Delay: 0.06f, DecayRate: 16f),
        ],
        ["hp_collect"] = [new(Waveform.Sine, 520, 1040, 0.25f, DecayRate: 8f)],
        ["buy_something"] =
        [
            new(Waveform.Square, 784, 784, 0.08f, DecayRate: 10f, Duty: 0.25f),
            new(Waveform.Square, 1047, 1047, 0.08f, Delay: 0.08f, DecayRate: 10f, Duty: 0.25f),
            new(Waveform.Square, 1568, 1568, 0.2f, Delay: 0.16f, DecayRate: 10f, Duty: 0.25f),
        ],
        ["daily_reward"] =
        [
            new(Waveform.Triangle, 523, 523, 0.15f, DecayRate: 6f),
            new(Waveform.Triangle, 659, 659, 0.15f, Delay: 0.12f, DecayRate: 6f),
            new(Waveform.Triangle, 784, 784, 0.15f, Delay: 0.24f, DecayRate: 6f),
            new(Waveform.Triangle, 1047, 1047, 0.4f, Delay: 0.36f, DecayRate: 5f),
        ],
    };

    /// <summary>The names of every sound this bank makes.</summary>
    public static IEnumerable<string> Names => Recipes.Keys;

    /// <summary>The synthesised clip of that name, or null when the bank has no such sound.</summary>
    public static AudioClip? Create(string name) =>
        Recipes.TryGetValue(name, out var layers) ? SoundSynth.Render(name, layers, seed: name.Length * 131 + name[0]) : null;

    public static IReadOnlyList<AudioClip> CreateAll() => Recipes.Keys.Select(n => Create(n)!).ToList();
}
