using Common.Audio.Synth;
using Platform.Audio;

namespace Scenes;

/// The rhythm game's music: each loop lasts exactly eight beats at its tempo, a kick on every beat, a hat between,
/// and a bass line that walks through four notes.
public static class RhythmMusic
{
    private static readonly float[] BassNotes = [110f, 110f, 146.8f, 130.8f];

    public static AudioClip Loop(string name, float beatsPerSecond)
    {
        var beat = 1f / beatsPerSecond;
        var layers = new List<SynthLayer>
        {
            // Silent, only there to make the loop exactly eight beats long.
            new(Waveform.Sine, 1, 1, 8 * beat, Gain: 0f, DecayRate: 0f),
        };
        for (var i = 0; i < 8; i++)
        {
            var at = i * beat;
            layers.Add(new(Waveform.Sine, 150, 45, Math.Min(0.25f, beat), Delay: at, DecayRate: 14f));
            layers.Add(new(Waveform.Noise, 0, 0, 0.05f, Gain: 0.25f, Delay: at + beat / 2, DecayRate: 60f));
            layers.Add(new(Waveform.Triangle, BassNotes[i / 2], BassNotes[i / 2], beat * 0.9f, Gain: 0.45f, Delay: at, Attack: 0.01f, DecayRate: 3f));
        }
        return SoundSynth.Render(name, layers, peak: 0.6f, seed: 7);
    }
}
