using Platform.Diagnostics;

namespace Platform.Animation;

/// <summary>A controller's states and parameters with some of its clips replaced, each found by the original clip or its name.</summary>
public sealed class AnimatorOverrideController : RuntimeAnimatorController
{
    private readonly Dictionary<AnimationClip, AnimationClip?> overrides = [];

    public AnimatorOverrideController()
    {
    }

    public AnimatorOverrideController(RuntimeAnimatorController controller) => RuntimeAnimatorController = controller;

    /// <summary>The controller whose clips are replaced; itself possibly an override set.</summary>
    public RuntimeAnimatorController? RuntimeAnimatorController { get; set; }

    public int OverridesCount => overrides.Count;

    /// <summary>The clip played in place of the controller's clip of this name; set null to play the original again.</summary>
    public AnimationClip? this[string originalName]
    {
        get => Original(originalName) is { } original ? this[original] : null;
        set
        {
            if (Original(originalName) is { } original)
                this[original] = value;
            else
                Log.Warning($"Override set \"{Name}\": the controller plays no clip named \"{originalName}\".");
        }
    }

    public AnimationClip? this[AnimationClip original]
    {
        get => overrides.GetValueOrDefault(original);
        set
        {
            ArgumentNullException.ThrowIfNull(original);
            if (value is null)
                overrides.Remove(original);
            else
                overrides[original] = value;
        }
    }

    /// <summary>Each original clip of the controller with its replacement, or null where it plays the original.</summary>
    public List<KeyValuePair<AnimationClip, AnimationClip?>> GetOverrides()
    {
        var result = new List<KeyValuePair<AnimationClip, AnimationClip?>>();
        if (Source is { } source)
            foreach (var original in source.OriginalClips())
                result.Add(new(original, overrides.GetValueOrDefault(original)));
        return result;
    }

    public void ApplyOverrides(IEnumerable<KeyValuePair<AnimationClip, AnimationClip?>> pairs)
    {
        ArgumentNullException.ThrowIfNull(pairs);
        foreach (var (original, replacement) in pairs)
            this[original] = replacement;
    }

    internal override AnimatorController? Source => RuntimeAnimatorController?.Source;

    // This set's replacement wins over the one of the set below it.
    internal override AnimationClip? Resolve(AnimationClip original) =>
        overrides.TryGetValue(original, out var replacement) && replacement is not null
            ? replacement
            : RuntimeAnimatorController?.Resolve(original) ?? original;

    private AnimationClip? Original(string name)
    {
        if (Source is null)
            return null;
        foreach (var clip in Source.OriginalClips())
            if (clip.Name == name)
                return clip;
        return null;
    }
}
