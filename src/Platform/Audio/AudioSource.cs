using Platform.Core;

namespace Platform.Audio;

/// <summary>Plays clips at its object: volume, pitch, pan, loop, 2D or placed in 3D, through a mixer group.</summary>
public sealed class AudioSource : Behaviour
{
    // The playing state is this source's own; a copy of the object starts silent with the same settings.
    private readonly AudioVoice voice = new();
    private AudioClip? clip;
    private float volume = 1f, pitch = 1f, panStereo, spatialBlend, minDistance = 1f, maxDistance = 500f;
    private bool loop, mute;
    private AudioMixerGroup? output;

    public AudioClip? Clip { get => clip; set { clip = value; Sync(); } }

    public float Volume { get => volume; set { volume = Math.Clamp(value, 0f, 1f); Sync(); } }

    public float Pitch { get => pitch; set { pitch = value; Sync(); } }

    /// <summary>−1 left, 0 centre, +1 right.</summary>
    public float PanStereo { get => panStereo; set { panStereo = Math.Clamp(value, -1f, 1f); Sync(); } }

    public bool Loop { get => loop; set { loop = value; Sync(); } }

    public bool Mute { get => mute; set { mute = value; Sync(); } }

    /// <summary>0 plays flat (2D); 1 places the sound at this object, fading with distance from the listener.</summary>
    public float SpatialBlend { get => spatialBlend; set { spatialBlend = Math.Clamp(value, 0f, 1f); Sync(); } }

    public float MinDistance { get => minDistance; set { minDistance = value; Sync(); } }

    public float MaxDistance { get => maxDistance; set { maxDistance = value; Sync(); } }

    public AudioMixerGroup? OutputAudioMixerGroup { get => output; set { output = value; Sync(); } }

    /// <summary>Starts the clip when the source is enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;

    public bool IsPlaying => voice.IsPlaying;

    public float Time { get => voice.Time; set => voice.Time = value; }

    public int TimeSamples { get => voice.TimeSamples; set => voice.TimeSamples = value; }

    public void Play()
    {
        Sync();
        voice.Play();
    }

    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        Sync();
        voice.PlayOneShot(oneShot, volumeScale);
    }

    public void Stop() => voice.Stop();

    public void Pause() => voice.Pause();

    public void UnPause() => voice.UnPause();

    protected override void OnEnable()
    {
        EngineLoop.GetService<AudioService>();
        if (PlayOnAwake && clip != null)
            Play();
    }

    protected override void LateUpdate() => voice.Position = Transform.Position;

    protected override void OnDisable() => voice.Stop();

    private void Sync()
    {
        voice.Clip = clip;
        voice.Volume = volume;
        voice.Pitch = pitch;
        voice.PanStereo = panStereo;
        voice.Loop = loop;
        voice.Mute = mute;
        voice.SpatialBlend = spatialBlend;
        voice.MinDistance = minDistance;
        voice.MaxDistance = maxDistance;
        voice.OutputGroup = output;
        voice.Position = Transform.Position;
    }
}
