/*
 * Turns note tables into music clips and returns them with their weights in a ClipsList. Each tune
 * becomes one list of SynthLayers, two for a melody note and one for a bass note, which SoundSynth
 * renders into a single clip.
 */
using Platform.Audio;

namespace Common.Audio.Synth;

/// <summary>The game's own background tunes, synthesised at start: short, soft melodies over a bass, one drawn at a time.</summary>
public static class GameMusicBank
{
    private const float Beat = 0.32f;

    // Semitones above A3 per beat; a negative value rests.
    private static readonly (string Name, int[] Melody, int[] Bass, int Weight)[] Tunes =
    [
        ("music_meadow", [7, 11, 14, 11, 12, 16, 14, 11, 9, 12, 16, 12, 11, 7, 9, -1], [-5, -5, 0, 0, 2, 2, -1, -1], 2),
        ("music_workshop", [12, 9, 5, 9, 10, 14, 12, 10, 9, 5, 7, 9, 5, 4, 5, -1], [-7, -7, -2, -2, 0, 0, -7, -7], 1),
    ];

    public static ClipsList CreateList()
    {
        var list = DataAsset.Create<ClipsList>();
        foreach (var (name, melody, bass, weight) in Tunes)
            list.audioClips.Add(new ClipsList.ClipWithWeight { clip = Render(name, melody, bass), weight = weight });
        return list;
    }

    private static AudioClip Render(string name, int[] melody, int[] bass)
    {
        var layers = new List<SynthLayer>();
        for (var i = 0; i < melody.Length; i++)
        {
            if (melody[i] < 0) continue;
            var hz = Note(melody[i]);
            // The tone lasts 1.6 beats, so it rings on under the next note.
            layers.Add(new SynthLayer(Waveform.Sine, hz, hz, Beat * 1.6f, Delay: i * Beat, Attack: 0.01f, DecayRate: 3f));
            layers.Add(new SynthLayer(Waveform.Square, hz, hz, Beat, Gain: 0.12f, Delay: i * Beat, Attack: 0.01f, DecayRate: 6f, LowPass: 0.2f));
        }
        // Each bass note holds two beats.
        for (var i = 0; i < bass.Length; i++)
        {
            // A negative bass value is a pitch and not a rest: -5 gives about 164.8 Hz, halved to
            // 82.4, an octave lower. Eight bass notes of two beats match the 16 melody beats, 5.12
            // seconds.
            var hz = Note(bass[i]) / 2f;
            layers.Add(new SynthLayer(Waveform.Sine, hz, hz, Beat * 2f, Gain: 0.6f, Delay: i * 2 * Beat, Attack: 0.02f, DecayRate: 1.5f));
        }
        return SoundSynth.Render(name, layers, peak: 0.6f, seed: name.Length);
    }

    /// <summary>
    /// Twelve semitones double the frequency, so 12 gives 440 Hz and 7 about 329.6 Hz.
    /// </summary>
    private static float Note(int semitonesAboveA3) => 220f * MathF.Pow(2f, semitonesAboveA3 / 12f);
}
