using Platform.Core;
using Platform.Diagnostics;
using Platform.Rendering;

namespace Platform.Animation;

/// <summary>
/// Runs an animation controller on its object: parameters steer the layers' state machines, whose clips move the
/// parts below the object once per frame after the updates. Animation events call same-named methods of the
/// behaviours on this object.
/// </summary>
public class Animator : Behaviour, IAnimationPlayer
{
    private RuntimeAnimatorController? controller;

    [NonSerialized]
    private Bound? bound;

    [NonSerialized]
    private bool reportedNoController;

    /// <summary>The controller or override set run; changing it puts the parts back at rest and starts the layers again from their default states.</summary>
    public RuntimeAnimatorController? RuntimeAnimatorController
    {
        get => controller;
        set
        {
            if (ReferenceEquals(controller, value))
                return;
            controller = value;
            Rebind();
        }
    }

    /// <summary>Multiplies the time every layer moves by.</summary>
    public float Speed { get; set; } = 1f;

    public AnimatorUpdateMode UpdateMode { get; set; }

    public AnimatorCullingMode CullingMode { get; set; }

    /// <summary>Whether clips' events are delivered.</summary>
    public bool FireEvents { get; set; } = true;

    public int LayerCount => Players.Length;

    public int ParameterCount => Current?.Parameters.Count ?? 0;

    public AnimatorControllerParameter[] Parameters => controller?.Source?.Parameters.ToArray() ?? [];

    /// <summary>True while some camera saw a renderer below this object in the last frame, or there is none to see.</summary>
    public bool IsSeen
    {
        get
        {
            var renderers = Current?.Renderers;
            if (renderers is null || renderers.Count == 0)
                return true;
            foreach (var renderer in renderers)
                if (renderer && renderer.IsVisible)
                    return true;
            return false;
        }
    }

    private Bound? Current => bound ??= Bind();

    private AnimatorLayerPlayer[] Players => Current?.Layers ?? [];

    /// <summary>The stable number a name is known by in the hash overloads and state infos.</summary>
    public static int StringToHash(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        // FNV-1a over the UTF-16 code units: stable across runs and processes.
        var hash = 2166136261u;
        foreach (var c in name)
        {
            hash = (hash ^ c) * 16777619u;
        }

        return unchecked((int)hash);
    }

    public void SetBool(string name, bool value) => Set(name, AnimatorControllerParameterType.Bool, value ? 1f : 0f);

    public void SetBool(int id, bool value) => Set(id, AnimatorControllerParameterType.Bool, value ? 1f : 0f);

    public bool GetBool(string name) => Get(name, AnimatorControllerParameterType.Bool) != 0f;

    public bool GetBool(int id) => Get(id, AnimatorControllerParameterType.Bool) != 0f;

    public void SetInteger(string name, int value) => Set(name, AnimatorControllerParameterType.Int, value);

    public void SetInteger(int id, int value) => Set(id, AnimatorControllerParameterType.Int, value);

    public int GetInteger(string name) => (int)Get(name, AnimatorControllerParameterType.Int);

    public int GetInteger(int id) => (int)Get(id, AnimatorControllerParameterType.Int);

    public void SetFloat(string name, float value) => Set(name, AnimatorControllerParameterType.Float, value);

    public void SetFloat(int id, float value) => Set(id, AnimatorControllerParameterType.Float, value);

    public float GetFloat(string name) => Get(name, AnimatorControllerParameterType.Float);

    public float GetFloat(int id) => Get(id, AnimatorControllerParameterType.Float);

    /// <summary>Sets a trigger; it stays set until a transition that tests it fires, or it is reset.</summary>
    public void SetTrigger(string name) => Set(name, AnimatorControllerParameterType.Trigger, 1f);

    public void SetTrigger(int id) => Set(id, AnimatorControllerParameterType.Trigger, 1f);

    public void ResetTrigger(string name) => Set(name, AnimatorControllerParameterType.Trigger, 0f);

    public void ResetTrigger(int id) => Set(id, AnimatorControllerParameterType.Trigger, 0f);

    public bool HasParameter(string name) => Current?.Parameters.Has(name) ?? false;

    public bool HasParameter(int id) => Current?.Parameters.Has(id) ?? false;

    public string GetLayerName(int layerIndex) => Layer(layerIndex)?.Name ?? "";

    /// <summary>The index of the layer of that name, or -1.</summary>
    public int GetLayerIndex(string layerName) => Array.FindIndex(Players, p => p.Name == layerName);

    public float GetLayerWeight(int layerIndex) => Layer(layerIndex)?.Weight ?? 0f;

    public void SetLayerWeight(int layerIndex, float weight)
    {
        if (Layer(layerIndex) is { } layer)
            layer.Weight = Math.Clamp(weight, 0f, 1f);
    }

    /// <summary>The state a layer plays; during a transition, the one being left.</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex) =>
        Layer(layerIndex) is { Current: { } state } layer ? layer.Info(state, layer.CurrentTime) : default;

    /// <summary>The state a layer is fading into, or an empty info when it is in no transition.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layerIndex) =>
        Layer(layerIndex) is { Next: { } state } layer ? layer.Info(state, layer.NextTime) : default;

    public bool IsInTransition(int layerIndex) => Layer(layerIndex)?.InTransition ?? false;

    /// <summary>Jumps to a state at once; a layer of -1 means the first layer that has the state.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Play(StringToHash(stateName), layer, normalizedTime, stateName);

    public void Play(int stateNameHash, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Play(stateNameHash, layer, normalizedTime, null);

    /// <summary>Fades into a state over a fraction of the current state's length.</summary>
    public void CrossFade(string stateName, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = 0f) =>
        CrossFade(StringToHash(stateName), normalizedTransitionDuration, false, layer, normalizedTimeOffset, stateName);

    public void CrossFade(int stateNameHash, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = 0f) =>
        CrossFade(stateNameHash, normalizedTransitionDuration, false, layer, normalizedTimeOffset, null);

    /// <summary>Fades into a state over seconds.</summary>
    public void CrossFadeInFixedTime(string stateName, float fixedTransitionDuration, int layer = -1, float normalizedTimeOffset = 0f) =>
        CrossFade(StringToHash(stateName), fixedTransitionDuration, true, layer, normalizedTimeOffset, stateName);

    public void CrossFadeInFixedTime(int stateNameHash, float fixedTransitionDuration, int layer = -1, float normalizedTimeOffset = 0f) =>
        CrossFade(stateNameHash, fixedTransitionDuration, true, layer, normalizedTimeOffset, null);

    /// <summary>Puts the parts back into their rest pose and binds again: parts added since are found, every layer starts over.</summary>
    public void Rebind()
    {
        bound?.Rig.Restore();
        Unbind();
    }

    /// <summary>This animator's copy of the first state behaviour of a type, or null.</summary>
    public T? GetBehaviour<T>() where T : StateMachineBehaviour
    {
        foreach (var player in Players)
            foreach (var behaviour in player.Behaviours)
                if (behaviour is T found)
                    return found;
        return null;
    }

    /// <summary>Moves the animator on by seconds of its own clock (before <see cref="Speed"/>), as the frame does.</summary>
    public void Update(float deltaTime)
    {
        if (Current is not { } state)
            return;
        var seen = CullingMode == AnimatorCullingMode.AlwaysAnimate || IsSeen;
        if (!seen && CullingMode == AnimatorCullingMode.CullCompletely)
            return;
        var dt = deltaTime * Speed;
        foreach (var layer in state.Layers)
            layer.Advance(dt);
        if (seen)
            Evaluate(state);
        if (FireEvents)
            state.Events.Dispatch(GameObject, state.Playback.Passed);
        else
            state.Playback.Passed.Clear();
    }

    void IAnimationPlayer.Tick() => Update(UpdateMode == AnimatorUpdateMode.UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    protected override void OnEnable() => AnimationSystem.Add(this);

    protected override void OnDisable() => AnimationSystem.Remove(this);

    private static void Evaluate(Bound state)
    {
        var rig = state.Rig;
        var frame = rig.Frame;
        frame.Clear();
        var layers = state.Layers;
        for (var i = 0; i < layers.Length; i++)
        {
            if (i == 0)
            {
                layers[0].Sample(rig, frame);
                rig.Resolve(frame);
                continue;
            }

            if (layers[i].Weight <= 0f)
                continue;
            var layer = rig.Layer;
            layer.Clear();
            layers[i].Sample(rig, layer);
            rig.Resolve(layer);
            rig.MixOver(frame, layer, layers[i].Weight);
        }

        rig.Write(frame);
    }

    private void Play(int hash, int layerIndex, float normalizedTime, string? name)
    {
        if (FindState(hash, layerIndex, name, out var layer) is { } target)
            layer.Play(target, normalizedTime);
    }

    private void CrossFade(int hash, float duration, bool fixedDuration, int layerIndex, float offset, string? name)
    {
        if (FindState(hash, layerIndex, name, out var layer) is { } target)
            layer.CrossFade(target, fixedDuration ? duration : duration * layer.CurrentPassLength, offset);
    }

    private AnimatorState? FindState(int hash, int layerIndex, string? name, out AnimatorLayerPlayer layer)
    {
        var players = Players;
        for (var i = 0; i < players.Length; i++)
        {
            if (layerIndex >= 0 && i != layerIndex)
                continue;
            if (players[i].Find(hash) is { } found)
            {
                layer = players[i];
                return found;
            }
        }

        layer = null!;
        if (controller is not null)
            Log.Warning($"Animator on {Name}: no state \"{name ?? "#" + hash}\" in layer {layerIndex}.");
        return null;
    }

    private AnimatorLayerPlayer? Layer(int index)
    {
        var players = Players;
        return index >= 0 && index < players.Length ? players[index] : null;
    }

    private void Set(string name, AnimatorControllerParameterType kind, float value)
    {
        if (Values() is { } parameters && parameters.Find(name, kind) is var i and >= 0)
            parameters[i] = value;
    }

    private void Set(int id, AnimatorControllerParameterType kind, float value)
    {
        if (Values() is { } parameters && parameters.Find(id, kind) is var i and >= 0)
            parameters[i] = value;
    }

    private float Get(string name, AnimatorControllerParameterType kind) =>
        Values() is { } parameters && parameters.Find(name, kind) is var i and >= 0 ? parameters[i] : 0f;

    private float Get(int id, AnimatorControllerParameterType kind) =>
        Values() is { } parameters && parameters.Find(id, kind) is var i and >= 0 ? parameters[i] : 0f;

    private AnimatorParameters? Values()
    {
        if (Current is { } state)
            return state.Parameters;
        if (!reportedNoController)
        {
            reportedNoController = true;
            Log.Warning($"Animator on {Name} has no controller; its parameters are ignored.");
        }

        return null;
    }

    private void Unbind() => bound = null;

    private Bound? Bind()
    {
        var source = controller?.Source;
        if (controller is null || source is null || destroyed)
            return null;
        var parameters = new AnimatorParameters(source.Parameters, Name);
        var playback = new MotionPlayback(controller, parameters);
        var rig = new PoseRig(Transform);
        rig.Bind(controller.AnimationClips);
        var layers = new AnimatorLayerPlayer[source.Layers.Count];
        for (var i = 0; i < layers.Length; i++)
            layers[i] = new AnimatorLayerPlayer(this, source.Layers[i], i, playback, parameters);
        var renderers = new List<Renderer>();
        GameObject.GetComponentsInChildren(true, renderers);
        return new Bound(parameters, playback, rig, layers, renderers, new AnimationEventDispatcher());
    }

    // What the animator built from its controller; dropped when the controller changes or on a rebind.
    private sealed record Bound(
        AnimatorParameters Parameters,
        MotionPlayback Playback,
        PoseRig Rig,
        AnimatorLayerPlayer[] Layers,
        List<Renderer> Renderers,
        AnimationEventDispatcher Events);
}
