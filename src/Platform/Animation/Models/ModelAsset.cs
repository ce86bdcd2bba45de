using Platform.Core;

namespace Platform.Animation;

/// <summary>A loaded model: the object template its parts make and the clips it was authored with.</summary>
public sealed class ModelAsset : EngineObject
{
    private readonly Dictionary<string, AnimationClip> clipsByName = new(StringComparer.Ordinal);

    internal ModelAsset(string name, GameObject template, IReadOnlyList<AnimationClip> clips)
    {
        Name = name;
        Template = template;
        Clips = clips;
        foreach (var clip in clips)
            clipsByName[clip.Name] = clip;
    }

    /// <summary>The root of the model's parts, outside every scene; instantiate it to place a copy.</summary>
    public GameObject Template { get; }

    public IReadOnlyList<AnimationClip> Clips { get; }

    /// <summary>The clip of that name, or null.</summary>
    public AnimationClip? Clip(string name) => clipsByName.GetValueOrDefault(name);
}
