/*
 * Mixes layers into one float buffer, scales it to the requested peak, fades its tail and hands it
 * to a mono clip. Render sizes the buffer, then calls Add once per layer to sum that layer's
 * samples onto what is already there. One seeded Random passes through the layers in list order,
 * so reordering them or drawing extra numbers changes the noise that follows.
 */
using Platform.Audio;

namespace Common.Audio.Synth;

/// <summary>Renders layered oscillator recipes into mono clips; the same recipe always gives the same samples.</summary>
public static class SoundSynth
{
    public const int SampleRate = 22050;

    public static AudioClip Render(string name, IReadOnlyList<SynthLayer> layers, float peak = 0.8f, int seed = 1)
    {
        // The latest layer end sets the length, so 0.1 s of delay can matter as much as duration;
        // an empty list makes Max throw.
        float length = layers.Max(l => l.Delay + l.Duration);
        int frames = Math.Max(1, (int)(length * SampleRate));
        var mix = new float[frames];
        var random = new Random(seed);
        foreach (var layer in layers)
            Add(mix, layer, random);

        // Normalise to the peak so every sound sits at a comparable level.
        float max = mix.Max(MathF.Abs);
        if (max > 0)
            for (int i = 0; i < mix.Length; i++)
                mix[i] *= peak / max;
        // A few milliseconds of fade at the end avoid a click.
        int fade = Math.Min(frames, SampleRate / 200);
        for (int i = 0; i < fade; i++)
            mix[frames - 1 - i] *= (float)i / fade;

        var clip = AudioClip.Create(name, frames, 1, SampleRate);
        clip.SetData(mix, 0);
        return clip;
    }

    private static void Add(float[] mix, SynthLayer layer, Random random)
    {
        int start = (int)(layer.Delay * SampleRate);
        // The clamp keeps a layer's writes inside the buffer.
        int count = Math.Min(mix.Length - start, (int)(layer.Duration * SampleRate));
        double phase = 0;
        float filtered = 0, crackleGate = 1;
        // From 440 to 880 Hz the ratio is 2, so halfway through the pitch is 440 * 2^0.5, about
        // 622 Hz.
        float ratio = layer.EndHz / Math.Max(layer.StartHz, 1f);
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / SampleRate;
            float progress = t / layer.Duration;
            // Exponential sweep: equal musical steps per unit of time.
            double hz = layer.StartHz * Math.Pow(ratio, progress);
            // Accumulating phase in turns, from 0 up to 1, keeps the wave continuous while the
            // pitch moves.
            phase = (phase + hz / SampleRate) % 1.0;
            float sample = layer.Wave switch
            {
                Waveform.Sine => MathF.Sin((float)(phase * 2 * Math.PI)),
                Waveform.Square => phase < layer.Duty ? 1f : -1f,
                Waveform.Triangle => (float)(4 * Math.Abs(phase - 0.5) - 1),
                Waveform.Saw => (float)(2 * phase - 1),
                _ => (float)(random.NextDouble() * 2 - 1),
            };
            // A LowPass of 1 passes the sample unchanged; smaller values follow it more slowly and
            // dull the sound.
            filtered += (sample - filtered) * layer.LowPass;
            // The gate is redrawn every 64 samples, about 2.9 ms, and Crackle is the chance of a
            // dip to 0.15.
            if (layer.Crackle > 0 && i % 64 == 0)
                crackleGate = random.NextDouble() < layer.Crackle ? 0.15f : 1f;
            float envelope = Math.Min(1f, t / Math.Max(layer.Attack, 1e-4f)) * MathF.Exp(-layer.DecayRate * t);
            mix[start + i] += filtered * envelope * layer.Gain * crackleGate;
        }
    }
}
