namespace Common.Audio.Synth;

/// <summary>
/// One voice of a synthesised sound: a waveform whose pitch sweeps from <see cref="StartHz"/> to <see cref="EndHz"/>,
/// shaped by a short attack and an exponential decay, optionally low-passed (noise thuds, crunches).
/// </summary>
public sealed record SynthLayer(
    Waveform Wave,
    float StartHz,
    float EndHz,
    float Duration,
    float Gain = 1f,
    float Delay = 0f,
    float Attack = 0.002f,
    float DecayRate = 8f,
    float LowPass = 1f,
    float Duty = 0.5f,
    float Crackle = 0f);
