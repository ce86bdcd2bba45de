namespace Platform.Audio;

/// <summary>One running play of a clip: its position in time and its device voice, if any.</summary>
internal sealed class AudioPlayback(AudioClip clip, float volumeScale, bool loop, object? deviceVoice)
{
    public AudioClip Clip { get; } = clip;

    public float VolumeScale { get; } = volumeScale;

    public bool Loop { get; set; } = loop;

    public object? DeviceVoice { get; } = deviceVoice;

    public float Time { get; set; }

    public bool Finished { get; private set; }

    /// <summary>Moves on by real time times pitch; a looping play wraps, others finish at the end.</summary>
    public void Advance(float seconds)
    {
        if (Finished)
            return;
        Time += seconds;
        float length = Clip.Length;
        if (Time < length)
            return;
        if (Loop && length > 0)
            Time %= length;
        else
        {
            Time = length;
            Finished = true;
        }
    }
}
