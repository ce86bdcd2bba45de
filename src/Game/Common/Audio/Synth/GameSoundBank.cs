/*
 * Makes the effect clips from a table of recipes, each a name with one or more layers that
 * SoundSynth renders into one clip. Create renders a single name and returns null for one it does
 * not know, while CreateAll renders the whole table, which GameAudioContent registers under
 * ClipsManager's folder. The names are the contract between them: ClipsManager looks a GameSound
 * up by its lower-cased name, so a renamed recipe is no longer found by the code that asks for it.
 * Create keeps no clip, so calling it again renders again.
 */
using Platform.Audio;

namespace Common.Audio.Synth;

/// <summary>The game's own effect sounds, synthesised at start and named like the clips the game asks for.</summary>
public static class GameSoundBank
{
    /// <summary>
    /// In a layer the two numbers after the waveform are frequencies in hertz, equal for a steady
    /// note and 0 for noise, and the third is its length in seconds. Delay places a layer in time:
    /// in coin_bump the second note starts at 0.07, just before the first ends at 0.08, and runs to
    /// 0.37. Layers without a delay start together, as the thud and the noise of block_place do.
    /// Keys are compared exactly, so keep them in lower case. A key written twice raises no error
    /// here: the later recipe replaces the earlier one.
    /// </summary>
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
        ["arrow_collect"] = [new(Waveform.Triangle, 880, 1320, 0.12f, DecayRate: 18f)],
        ["creeper_explode"] =
        [
            new(Waveform.Noise, 0, 0, 0.9f, DecayRate: 4.5f, LowPass: 0.12f, Crackle: 0.3f),
            new(Waveform.Sine, 90, 30, 0.7f, Gain: 0.9f, DecayRate: 5f),
        ],
        ["creeper_hit"] = [new(Waveform.Noise, 0, 0, 0.15f, DecayRate: 22f, LowPass: 0.35f)],
        ["player_die"] =
        [
            new(Waveform.Saw, 440, 110, 0.7f, DecayRate: 3.5f),
            new(Waveform.Sine, 220, 55, 0.7f, Gain: 0.5f, DecayRate: 3.5f),
        ],
        ["spider_hit"] = [new(Waveform.Square, 900, 500, 0.1f, DecayRate: 30f, Duty: 0.2f)],
        ["zombie_hit"] =
        [
            new(Waveform.Noise, 0, 0, 0.16f, DecayRate: 20f, LowPass: 0.2f),
            new(Waveform.Saw, 160, 90, 0.16f, Gain: 0.6f, DecayRate: 16f),
        ],
        ["hit_animal"] =
        [
            new(Waveform.Noise, 0, 0, 0.1f, DecayRate: 35f, LowPass: 0.25f),
            new(Waveform.Triangle, 420, 300, 0.12f, Gain: 0.5f, DecayRate: 20f),
        ],
        ["bow_arm"] = [new(Waveform.Saw, 200, 320, 0.25f, Attack: 0.05f, DecayRate: 6f, LowPass: 0.3f)],
        ["bow_disarm"] = [new(Waveform.Saw, 320, 200, 0.2f, DecayRate: 10f, LowPass: 0.3f)],
        ["bow_shoot"] =
        [
            new(Waveform.Noise, 0, 0, 0.18f, DecayRate: 18f, LowPass: 0.5f),
            new(Waveform.Triangle, 600, 180, 0.12f, Gain: 0.6f, DecayRate: 22f),
        ],
        ["bow_reload"] = [new(Waveform.Noise, 0, 0, 0.2f, Attack: 0.04f, DecayRate: 12f, LowPass: 0.15f, Crackle: 0.4f)],
        ["zombie_sound"] =
        [
            new(Waveform.Saw, 110, 85, 0.8f, Attack: 0.15f, DecayRate: 2.5f, LowPass: 0.08f),
            new(Waveform.Saw, 113, 82, 0.8f, Gain: 0.6f, Attack: 0.15f, DecayRate: 2.5f, LowPass: 0.06f),
        ],
        ["creeper_sound"] = [new(Waveform.Noise, 0, 0, 0.6f, Attack: 0.3f, DecayRate: 3f, LowPass: 0.6f)],
        ["spider_sound"] = [new(Waveform.Square, 1200, 900, 0.3f, DecayRate: 9f, Duty: 0.15f, Crackle: 0.5f)],
        ["dance_good"] =
        [
            new(Waveform.Triangle, 784, 784, 0.1f, DecayRate: 12f),
            new(Waveform.Triangle, 1175, 1175, 0.18f, Delay: 0.08f, DecayRate: 10f),
        ],
        ["dance_wrong"] = [new(Waveform.Square, 220, 150, 0.3f, DecayRate: 8f, Duty: 0.5f)],
        ["volley_whistle"] =
        [
            new(Waveform.Square, 2600, 2500, 0.18f, DecayRate: 6f, Duty: 0.5f),
            new(Waveform.Square, 2600, 2500, 0.35f, Delay: 0.22f, DecayRate: 5f, Duty: 0.5f),
        ],
        ["volley_bounce"] =
        [
            new(Waveform.Sine, 240, 120, 0.12f, DecayRate: 30f),
            new(Waveform.Noise, 0, 0, 0.04f, Gain: 0.4f, DecayRate: 90f, LowPass: 0.3f),
        ],
        ["volley_win"] =
        [
            new(Waveform.Triangle, 523, 523, 0.15f, DecayRate: 6f),
            new(Waveform.Triangle, 784, 784, 0.15f, Delay: 0.14f, DecayRate: 6f),
            new(Waveform.Triangle, 1047, 1047, 0.5f, Delay: 0.28f, DecayRate: 4f),
        ],
        ["volley_lose"] =
        [
            new(Waveform.Triangle, 392, 392, 0.2f, DecayRate: 6f),
            new(Waveform.Triangle, 330, 330, 0.2f, Delay: 0.2f, DecayRate: 6f),
            new(Waveform.Triangle, 262, 262, 0.5f, Delay: 0.4f, DecayRate: 4f),
        ],
        ["dance_cheer"] = [new(Waveform.Noise, 0, 0, 0.9f, Attack: 0.1f, DecayRate: 3f, LowPass: 0.4f, Crackle: 0.5f)],
        ["duck_sound"] =
        [
            new(Waveform.Saw, 700, 500, 0.12f, DecayRate: 14f, LowPass: 0.4f),
            new(Waveform.Saw, 650, 450, 0.12f, Delay: 0.15f, DecayRate: 14f, LowPass: 0.4f),
        ],
        ["rifle_shoot"] =
        [
            new(Waveform.Noise, 0, 0, 0.25f, DecayRate: 16f, LowPass: 0.7f),
            new(Waveform.Sine, 160, 60, 0.15f, Gain: 0.7f, DecayRate: 20f),
        ],
        ["enemy_shoot"] =
        [
            new(Waveform.Noise, 0, 0, 0.22f, DecayRate: 18f, LowPass: 0.45f),
            new(Waveform.Sine, 130, 55, 0.15f, Gain: 0.6f, DecayRate: 20f),
        ],
        ["crash"] =
        [
            new(Waveform.Noise, 0, 0, 0.6f, DecayRate: 6f, LowPass: 0.35f, Crackle: 0.45f),
            new(Waveform.Sine, 70, 35, 0.4f, Gain: 0.8f, DecayRate: 8f),
        ],
        ["hit_light"] = [new(Waveform.Noise, 0, 0, 0.08f, DecayRate: 45f, LowPass: 0.4f)],
        ["hit_hard"] =
        [
            new(Waveform.Noise, 0, 0, 0.2f, DecayRate: 20f, LowPass: 0.25f),
            new(Waveform.Sine, 100, 50, 0.18f, Gain: 0.8f, DecayRate: 18f),
        ],
        ["acceleration_high"] = [new(Waveform.Saw, 180, 420, 0.6f, Attack: 0.05f, DecayRate: 2f, LowPass: 0.15f)],
        ["acceleration_low"] = [new(Waveform.Saw, 90, 200, 0.6f, Attack: 0.05f, DecayRate: 2f, LowPass: 0.1f)],
        ["tires_squealing"] = [new(Waveform.Square, 1500, 1300, 0.5f, Attack: 0.03f, DecayRate: 3f, LowPass: 0.3f, Duty: 0.4f)],
    };

    /// <summary>The names of every sound this bank makes.</summary>
    public static IEnumerable<string> Names => Recipes.Keys;

    /// <summary>The synthesised clip of that name, or null when the bank has no such sound.</summary>
    public static AudioClip? Create(string name) =>
        Recipes.TryGetValue(name, out var layers) ? SoundSynth.Render(name, layers, seed: name.Length * 131 + name[0]) : null;

    /// <summary>
    /// The names come from the table itself, so Create finds a recipe for each and the null case
    /// cannot arise. ToList renders everything at once, so the caller gets finished clips and going
    /// through the list again costs no new rendering. Each clip's seed comes from its name alone,
    /// its length times 131 plus its first character's code: jump gives 4 * 131 + 106 = 630. The
    /// seed is therefore the same at every start and does not depend on a recipe's place in the
    /// table, but renaming a recipe can change it.
    /// </summary>
    public static IReadOnlyList<AudioClip> CreateAll() => Recipes.Keys.Select(n => Create(n)!).ToList();
}
