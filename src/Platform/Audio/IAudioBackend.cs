namespace Platform.Audio;

/// <summary>The sound device: plays clips as voices. The silent one stands in when there is no device.</summary>
public interface IAudioBackend : IDisposable
{
    bool IsAvailable { get; }

    /// <summary>A device-side playback of the clip, or null when the device cannot play it.</summary>
    object? CreateVoice(AudioClip clip);

    void Play(object voice, float fromSeconds);

    void Stop(object voice);

    void Pause(object voice);

    void Resume(object voice);

    /// <summary>Gain 0..1 after every volume, pitch as a speed factor, pan −1 (left) to +1 (right).</summary>
    void SetParameters(object voice, float gain, float pitch, float pan);

    void ReleaseVoice(object voice);
}
