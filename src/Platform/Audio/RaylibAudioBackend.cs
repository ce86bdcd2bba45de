/*
 * Plays clips through raylib, keeping one loaded sound per clip in a cache and giving each voice
 * its own alias, so overlapping plays share sample data but keep separate volume, pitch and pan.
 * CreateVoice fills or refreshes the cache through Load; the other voice calls cast the object
 * back to Voice, so they accept only what CreateVoice returned. After Dispose, CreateVoice returns
 * null and ReleaseVoice does nothing.
 */
using Raylib_cs;

namespace Platform.Audio;

/// <summary>The sound device through raylib: one loaded sound per clip, one alias of it per playing voice.</summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend
{
    private readonly Dictionary<AudioClip, (Sound Sound, int Version)> sounds = [];

    public RaylibAudioBackend()
    {
        Raylib.InitAudioDevice();
        IsAvailable = Raylib.IsAudioDeviceReady();
    }

    public bool IsAvailable { get; private set; }

    public object? CreateVoice(AudioClip clip)
    {
        if (!IsAvailable)
            return null;
        // A changed Version forces a reload. On a cache miss, loaded is the default tuple, whose
        // FrameCount of 0 skips the unload below.
        if (!sounds.TryGetValue(clip, out var loaded) || loaded.Version != clip.Version)
        {
            if (loaded.Sound.FrameCount > 0)
                Raylib.UnloadSound(loaded.Sound);
            var sound = Load(clip);
            if (sound.FrameCount == 0)
                return null;
            loaded = (sound, clip.Version);
            sounds[clip] = loaded;
        }
        return new Voice(Raylib.LoadSoundAlias(loaded.Sound));
    }

    public void Play(object voice, float fromSeconds)
    {
        // Sounds start from their beginning; raylib cannot seek within a loaded sound.
        Raylib.PlaySound(((Voice)voice).Sound);
    }

    public void Stop(object voice) => Raylib.StopSound(((Voice)voice).Sound);

    public void Pause(object voice) => Raylib.PauseSound(((Voice)voice).Sound);

    public void Resume(object voice) => Raylib.ResumeSound(((Voice)voice).Sound);

    public void SetParameters(object voice, float gain, float pitch, float pan)
    {
        var sound = ((Voice)voice).Sound;
        Raylib.SetSoundVolume(sound, gain);
        Raylib.SetSoundPitch(sound, pitch);
        // raylib's pan runs 0 (left) to 1 (right), centre 0.5.
        Raylib.SetSoundPan(sound, 0.5f + Math.Clamp(pan, -1f, 1f) * 0.5f);
    }

    public void ReleaseVoice(object voice)
    {
        if (IsAvailable)
            Raylib.UnloadSoundAlias(((Voice)voice).Sound);
    }

    public void Dispose()
    {
        if (!IsAvailable)
            return;
        foreach (var (sound, _) in sounds.Values)
            Raylib.UnloadSound(sound);
        sounds.Clear();
        // Cleared so that a late ReleaseVoice skips its unload and a second Dispose returns at
        // once.
        IsAvailable = false;
        Raylib.CloseAudioDevice();
    }

    /// <summary>
    /// Encoded bytes win over raw samples. With nothing to load, the result is a default sound
    /// whose FrameCount of 0 makes CreateVoice return null.
    /// </summary>
    private static Sound Load(AudioClip clip)
    {
        if (clip.EncodedBytes is { } bytes)
        {
            var encoded = Raylib.LoadWaveFromMemory(clip.EncodedType ?? ".ogg", bytes);
            if (encoded.SampleCount == 0)
                return default;
            var fromFile = Raylib.LoadSoundFromWave(encoded);
            Raylib.UnloadWave(encoded);
            return fromFile;
        }
        var samples = clip.RawData.ToArray();
        if (samples.Length == 0)
            return default;
        // The array needs pinning only during the load, because raylib copies the samples into its
        // own buffer.
        fixed (float* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples,
                SampleRate = (uint)clip.Frequency,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = data,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    private sealed record Voice(Sound Sound);
}
