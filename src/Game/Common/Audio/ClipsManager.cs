/*
 * Keeps effect clips in a dictionary by name, filled at Init or, with loadAllClipsOnInit off, one
 * by one as they are asked for.
 */
using Common.Managers;
using Platform.Audio;
using Platform.Diagnostics;

namespace Common.Audio;

/// Finds effect clips by name under "Audio/".
public class ClipsManager : Manager
{
    public const string FOLDER = "Audio/";

    public readonly Dictionary<string, AudioClip> pairs = new();
    /// <summary>
    /// Must be set before Init runs, and it also decides whether a miss in GetClipFor tries to
    /// load.
    /// </summary>
    public bool loadAllClipsOnInit = true;

    public override void Init()
    {
        if (!loadAllClipsOnInit) return;
        var clips = Resources.LoadAll<AudioClip>(FOLDER);
        if (clips.Length == 0) Log.Warning("No audio clips in Resources/Audio");
        foreach (var clip in clips) AddAudioClip(clip);
    }

    public AudioClip? GetClipFor(string clipName)
    {
        if (pairs.TryGetValue(clipName, out var clip)) return clip;
        if (!loadAllClipsOnInit && Resources.Load<AudioClip>(FOLDER + clipName) is { } loaded)
        {
            AddAudioClip(loaded, clipName);
            return loaded;
        }
        // Misses are not remembered, so each request for an unknown name warns again.
        Log.Warning("Can't find sound " + clipName);
        return null;
    }

    /// <summary>
    /// Clip names must be the lower-case form of the enum member's name, underscores included.
    /// </summary>
    public AudioClip? GetClipFor<T>(T value) where T : struct, Enum => GetClipFor(value.ToString().ToLowerInvariant());

    public void AddAudioClip(AudioClip clip, string? name = null)
    {
        var key = name ?? clip.Name;
        if (!pairs.TryAdd(key, clip)) throw new InvalidOperationException("Two audio clips are named " + key + ".");
    }
}
