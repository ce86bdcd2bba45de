namespace Platform.Audio;

/// <summary>
/// The playing state behind an audio source: clip, volume, pitch, pan, loop, 2D or 3D placement, a main play and
/// any number of one-shots. Time advances with real time whether or not a sound device exists.
/// </summary>
public sealed class AudioVoice
{
    private readonly List<AudioPlayback> oneShots = [];
    private AudioPlayback? main;
    private float time;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1f;

    public float Pitch { get; set; } = 1f;

    /// <summary>−1 left, 0 centre, +1 right.</summary>
    public float PanStereo { get; set; }

    public bool Loop
    {
        get;
        set { field = value; main?.Loop = value; }
    }

    public bool Mute { get; set; }

    /// <summary>0: plain 2D sound; 1: fully placed in the world by <see cref="Position"/>.</summary>
    public float SpatialBlend { get; set; }

    public float MinDistance { get; set; } = 1f;

    public float MaxDistance { get; set; } = 500f;

    public Vector3 Position { get; set; }

    public AudioMixerGroup? OutputGroup { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>True while the main play or a one-shot is running and not paused.</summary>
    public bool IsPlaying => !IsPaused && (main is { Finished: false } || oneShots.Count > 0);

    /// <summary>Seconds into the main play.</summary>
    public float Time
    {
        get => main?.Time ?? time;
        set
        {
            time = Math.Max(0f, value);
            if (main != null)
            {
                main.Time = time;
                if (main.DeviceVoice != null)
                    AudioSystem.Backend.Play(main.DeviceVoice, time);
            }
        }
    }

    public int TimeSamples
    {
        get => Clip == null ? 0 : (int)(Time * Clip.Frequency);
        set => Time = Clip == null || Clip.Frequency == 0 ? 0 : (float)value / Clip.Frequency;
    }

    /// <summary>The gain this voice ends up with, after mute, its group, the listener and distance.</summary>
    public float EffectiveGain { get; private set; }

    /// <summary>The pan this voice ends up with after its 3D placement.</summary>
    public float EffectivePan { get; private set; }

    public void Play()
    {
        StopMain();
        IsPaused = false;
        if (Clip == null)
            return;
        main = Start(Clip, 1f, Loop, time);
        time = 0f;
    }

    /// <summary>Plays a clip once over whatever plays already; several may overlap.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null)
            return;
        oneShots.Add(Start(clip, volumeScale, false, 0f));
    }

    public void Stop()
    {
        StopMain();
        foreach (var shot in oneShots)
            Release(shot);
        oneShots.Clear();
        IsPaused = false;
        time = 0f;
        AudioSystem.Unregister(this);
    }

    public void Pause()
    {
        if (IsPaused || !IsPlaying)
            return;
        IsPaused = true;
        ForEachDeviceVoice(AudioSystem.Backend.Pause);
    }

    public void UnPause()
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        ForEachDeviceVoice(AudioSystem.Backend.Resume);
    }

    /// <summary>Advances every play by real time and hands the mixed parameters to the device.</summary>
    internal void Update(float deltaTime, in AudioListenerState listener)
    {
        ComputeMix(listener);
        if (IsPaused)
            return;
        float step = deltaTime * Math.Max(0f, Pitch);
        if (main != null)
        {
            main.Advance(step);
            if (main.Finished)
                StopMain();
            else
                Send(main);
        }
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            oneShots[i].Advance(step);
            if (oneShots[i].Finished)
            {
                Release(oneShots[i]);
                oneShots.RemoveAt(i);
            }
            else
                Send(oneShots[i]);
        }
        if (!IsPlaying)
            AudioSystem.Unregister(this);
    }

    internal void ComputeMix(in AudioListenerState listener)
    {
        float gain = Mute || listener.Paused ? 0f : Math.Clamp(Volume, 0f, 1f) * listener.Volume * (OutputGroup?.EffectiveGain ?? 1f);
        float pan = Math.Clamp(PanStereo, -1f, 1f);
        float blend = Math.Clamp(SpatialBlend, 0f, 1f);
        if (blend > 0f)
        {
            var offset = Position - listener.Position;
            float distance = offset.Length();
            float span = Math.Max(MaxDistance - MinDistance, 0.0001f);
            float attenuation = 1f - Math.Clamp((distance - MinDistance) / span, 0f, 1f);
            float placedPan = distance > 0.0001f ? Vector3.Dot(offset / distance, listener.Right) : 0f;
            gain *= 1f + (attenuation - 1f) * blend;
            pan += (placedPan - pan) * blend;
        }
        EffectiveGain = gain;
        EffectivePan = pan;
    }

    private AudioPlayback Start(AudioClip clip, float volumeScale, bool loop, float from)
    {
        var playback = new AudioPlayback(clip, volumeScale, loop, AudioSystem.CreateDeviceVoice(clip)) { Time = from };
        AudioSystem.Register(this);
        if (playback.DeviceVoice != null)
        {
            Send(playback);
            AudioSystem.Backend.Play(playback.DeviceVoice, from);
        }
        return playback;
    }

    private void Send(AudioPlayback playback)
    {
        if (playback.DeviceVoice != null)
            AudioSystem.Backend.SetParameters(playback.DeviceVoice, EffectiveGain * playback.VolumeScale, Math.Max(0.01f, Pitch), EffectivePan);
    }

    private void StopMain()
    {
        if (main == null)
            return;
        Release(main);
        main = null;
    }

    private static void Release(AudioPlayback playback)
    {
        if (playback.DeviceVoice == null)
            return;
        AudioSystem.Backend.Stop(playback.DeviceVoice);
        AudioSystem.Backend.ReleaseVoice(playback.DeviceVoice);
    }

    private void ForEachDeviceVoice(Action<object> action)
    {
        if (main?.DeviceVoice is { } v)
            action(v);
        foreach (var shot in oneShots)
            if (shot.DeviceVoice is { } s)
                action(s);
    }
}
