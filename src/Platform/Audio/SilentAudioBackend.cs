namespace Platform.Audio;

/// <summary>No sound device: voices keep their timing but make no sound.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public bool IsAvailable => false;

    public object? CreateVoice(AudioClip clip) => null;

    public void Play(object voice, float fromSeconds) { }

    public void Stop(object voice) { }

    public void Pause(object voice) { }

    public void Resume(object voice) { }

    public void SetParameters(object voice, float gain, float pitch, float pan) { }

    public void ReleaseVoice(object voice) { }

    public void Dispose() { }
}
