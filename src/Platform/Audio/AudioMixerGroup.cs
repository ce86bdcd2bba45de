namespace Platform.Audio;

/// <summary>A named output of a mixer with its own volume in decibels; groups nest under the master group.</summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
    }

    public AudioMixer Mixer { get; }

    public string Name { get; }

    public AudioMixerGroup? Parent { get; }

    /// <summary>Path from the master group, like "Master/Music".</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Decibels, −80 (silent) to +20.</summary>
    public float VolumeDb { get; set; }

    /// <summary>The linear gain of this group and every group above it.</summary>
    public float EffectiveGain => AudioMixer.DbToGain(VolumeDb) * (Parent?.EffectiveGain ?? 1f);

    public override string ToString() => Path;
}
