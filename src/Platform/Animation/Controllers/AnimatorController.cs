namespace Platform.Animation;

/// <summary>An animation state machine asset: parameters and layers of states, shared by every animator that runs it.</summary>
public sealed class AnimatorController : RuntimeAnimatorController
{
    public const string BaseLayerName = "Base Layer";

    private readonly List<AnimatorControllerParameter> parameters = [];
    private readonly List<AnimatorControllerLayer> layers = [];

    public AnimatorController(string name = "Controller")
    {
        Name = name;
        layers.Add(new AnimatorControllerLayer(BaseLayerName));
    }

    public IReadOnlyList<AnimatorControllerParameter> Parameters => parameters;

    /// <summary>The layers, the base layer first; each later one is mixed over those before it.</summary>
    public IReadOnlyList<AnimatorControllerLayer> Layers => layers;

    /// <summary>The base layer's state machine.</summary>
    public AnimatorStateMachine StateMachine => layers[0].StateMachine;

    internal override AnimatorController Source => this;

    public AnimatorControllerParameter AddParameter(string name, AnimatorControllerParameterType type)
    {
        if (parameters.Exists(p => p.Name == name))
            throw new ArgumentException($"The controller already has a parameter named \"{name}\".", nameof(name));
        var parameter = new AnimatorControllerParameter(name, type);
        parameters.Add(parameter);
        return parameter;
    }

    public AnimatorControllerLayer AddLayer(string name)
    {
        var layer = new AnimatorControllerLayer(name);
        layers.Add(layer);
        return layer;
    }

    internal override AnimationClip Resolve(AnimationClip original) => original;

    /// <summary>The clips as the states name them, before any override.</summary>
    internal List<AnimationClip> OriginalClips()
    {
        var clips = new List<AnimationClip>();
        foreach (var layer in layers)
            foreach (var state in layer.StateMachine.States)
                state.Motion?.CollectClips(clips);
        return clips;
    }
}
