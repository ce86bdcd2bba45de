namespace Common.Audio.Synth;

/// <summary>The oscillator shapes the sound synthesiser mixes.</summary>
public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
    Noise,
}
