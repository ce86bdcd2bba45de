/*
 * Keeps the audio sources of one owner object in a stack of disabled free ones and a list of those
 * handed out. RegisterNewSourceToPlay fills the list, and UnregisterNonPlayingSources returns
 * stopped sources to the stack. InitializeWith comes first, since new sources are added to its
 * owner.
 */
using Platform.Audio;

namespace Common.Managers.Audio;

/// Hands out free audio sources and takes back the ones that stopped; the pool only grows.
public class SoundsQueue
{
    public GameObject? parent;
    public readonly Stack<AudioSource> unusedSources = new();
    public readonly List<AudioSource> playingSources = new();

    public void InitializeWith(GameObject owner)
    {
        parent = owner;
        foreach (var source in owner.GetComponents<AudioSource>()) PushUnusedSource(source);
    }

    public void PushUnusedSource(AudioSource source)
    {
        source.Enabled = false;
        unusedSources.Push(source);
    }

    public AudioSource PopUnusedSource()
    {
        var source = unusedSources.Count > 0 ? unusedSources.Pop() : NewSource();
        source.Enabled = true;
        return source;
    }

    /// <summary>
    /// The caller has to start the source before the next UnregisterNonPlayingSources, which
    /// otherwise takes it back as stopped.
    /// </summary>
    public AudioSource RegisterNewSourceToPlay()
    {
        var source = PopUnusedSource();
        playingSources.Add(source);
        return source;
    }

    public void UnregisterNonPlayingSources()
    {
        for (var i = 0; i < playingSources.Count; i++)
        {
            var source = playingSources[i];
            if (source != null && source.IsPlaying) continue;
            // Stepping the index back keeps the element that slides into this slot from being
            // skipped.
            playingSources.RemoveAt(i--);
            if (source != null) PushUnusedSource(source);
        }
    }

    public bool IsPlayingClip(AudioClip clip) => playingSources.Exists(s => s != null && s.Clip == clip);

    private AudioSource NewSource()
    {
        var source = parent!.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        return source;
    }
}
