using Platform.Core;

namespace Platform.Animation;

/// <summary>What an animator runs: a controller, or a controller seen through override sets.</summary>
public abstract class RuntimeAnimatorController : EngineObject
{
    /// <summary>Every clip the states play, after overrides.</summary>
    public AnimationClip[] AnimationClips
    {
        get
        {
            var clips = new List<AnimationClip>();
            if (Source is { } source)
                foreach (var original in source.OriginalClips())
                    if (Resolve(original) is { } clip && !clips.Contains(clip))
                        clips.Add(clip);
            return clips.ToArray();
        }
    }

    /// <summary>The controller with the states and parameters, or null for an override set over nothing.</summary>
    internal abstract AnimatorController? Source { get; }

    /// <summary>The clip played where the controller names <paramref name="original"/>.</summary>
    internal abstract AnimationClip? Resolve(AnimationClip original);
}
