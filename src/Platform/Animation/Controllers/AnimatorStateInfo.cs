namespace Platform.Animation;

/// <summary>A snapshot of a layer's state: which state, how far through it (1 per pass), its length and whether it loops.</summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(AnimatorState state, int fullPathHash, float normalizedTime, float length, float speed)
    {
        ShortNameHash = state.NameHash;
        FullPathHash = fullPathHash;
        TagHash = Animator.StringToHash(state.Tag);
        NormalizedTime = normalizedTime;
        Length = length;
        Speed = speed;
        Loop = state.Motion?.IsLooping ?? false;
    }

    /// <summary>The hash of the state's name.</summary>
    public int ShortNameHash { get; }

    /// <summary>The hash of the layer name, a dot, and the state name.</summary>
    public int FullPathHash { get; }

    public int TagHash { get; }

    /// <summary>Passes made through the state: the fraction is the position in the current pass.</summary>
    public float NormalizedTime { get; }

    /// <summary>Seconds one pass takes at speed 1.</summary>
    public float Length { get; }

    public float Speed { get; }

    public bool Loop { get; }

    /// <summary>True when the state's name, or its layer-qualified name, is the given one.</summary>
    public bool IsName(string name)
    {
        var hash = Animator.StringToHash(name);
        return hash == ShortNameHash || hash == FullPathHash;
    }

    public bool IsTag(string tag) => Animator.StringToHash(tag) == TagHash;
}
