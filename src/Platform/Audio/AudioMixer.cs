using Platform.Core;

namespace Platform.Audio;

/// <summary>A tree of output groups with named, exposed volume parameters in decibels.</summary>
public sealed class AudioMixer : EngineObject
{
    public const float MinDb = -80f;
    public const float MaxDb = 20f;

    private readonly List<AudioMixerGroup> groups = [];
    private readonly Dictionary<string, AudioMixerGroup> exposedVolumes = new(StringComparer.Ordinal);

    public AudioMixer(string name, string masterName = "Master")
    {
        Name = name;
        Master = new AudioMixerGroup(this, masterName, null);
        groups.Add(Master);
    }

    public AudioMixerGroup Master { get; }

    public IReadOnlyList<AudioMixerGroup> Groups => groups;

    /// <summary>The game's mixer: "UI" and "Music" under the master, whose volume is exposed as "mainVolume".</summary>
    public static AudioMixer CreateStandard(string name = "Mixer")
    {
        var mixer = new AudioMixer(name);
        mixer.AddGroup("UI");
        mixer.AddGroup("Music");
        mixer.ExposeVolume("mainVolume", mixer.Master);
        return mixer;
    }

    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null)
    {
        if (parent != null && parent.Mixer != this)
            throw new ArgumentException($"Group \"{parent.Name}\" belongs to another mixer.", nameof(parent));
        var group = new AudioMixerGroup(this, name, parent ?? Master);
        groups.Add(group);
        return group;
    }

    public void ExposeVolume(string parameter, AudioMixerGroup group) => exposedVolumes[parameter] = group;

    /// <summary>Groups whose path contains the text, master first; the master itself matches its own name.</summary>
    public AudioMixerGroup[] FindMatchingGroups(string subPath) =>
        groups.Where(g => g.Path.Contains(subPath, StringComparison.OrdinalIgnoreCase)).ToArray();

    /// <summary>Sets an exposed parameter (clamped to −80..+20 dB); false when no parameter has that name.</summary>
    public bool SetFloat(string parameter, float value)
    {
        if (!exposedVolumes.TryGetValue(parameter, out var group) || float.IsNaN(value))
            return false;
        group.VolumeDb = Math.Clamp(value, MinDb, MaxDb);
        return true;
    }

    public bool GetFloat(string parameter, out float value)
    {
        value = 0f;
        if (!exposedVolumes.TryGetValue(parameter, out var group))
            return false;
        value = group.VolumeDb;
        return true;
    }

    /// <summary>Puts an exposed parameter back to 0 dB.</summary>
    public bool ClearFloat(string parameter) => SetFloat(parameter, 0f);

    /// <summary>Decibels to linear gain; −80 dB and below is silence.</summary>
    public static float DbToGain(float db) => db <= MinDb ? 0f : MathF.Pow(10f, db / 20f);

    public static float GainToDb(float gain) => gain <= 0.0001f ? MinDb : Math.Clamp(20f * MathF.Log10(gain), MinDb, MaxDb);

    public override string ToString() => Name;
}
