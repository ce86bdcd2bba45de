using Platform.Core;

namespace Platform.Animation;

/// <summary>What an animator state plays: a clip or a blend tree of motions.</summary>
public abstract class Motion : EngineObject
{
    /// <summary>Whether playback wraps around at the end.</summary>
    public abstract bool IsLooping { get; }

    /// <summary>Adds every clip this motion plays to the list.</summary>
    internal abstract void CollectClips(List<AnimationClip> clips);
}
