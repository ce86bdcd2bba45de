namespace Platform.Animation;

/// <summary>A way out of a state (or out of any state): when its conditions hold, and its exit time is reached when it has one, the layer fades into the destination.</summary>
public sealed class AnimatorStateTransition
{
    private readonly List<AnimatorCondition> conditions = [];

    public AnimatorStateTransition(AnimatorState destination) => DestinationState = destination;

    public AnimatorState DestinationState { get; set; }

    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    public bool HasExitTime { get; set; }

    /// <summary>The source state's normalised time the transition waits for; below 1 on a looping state it is reached once per loop.</summary>
    public float ExitTime { get; set; } = 1f;

    /// <summary>The fade length: seconds, or a fraction of the source state's length when <see cref="HasFixedDuration"/> is false.</summary>
    public float Duration { get; set; } = 0.25f;

    public bool HasFixedDuration { get; set; } = true;

    /// <summary>The destination's normalised time when it starts.</summary>
    public float Offset { get; set; }

    /// <summary>For transitions from any state: whether it may restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; set; } = true;

    public AnimatorStateTransition AddCondition(AnimatorConditionMode mode, float threshold, string parameter)
    {
        ArgumentException.ThrowIfNullOrEmpty(parameter);
        conditions.Add(new AnimatorCondition(mode, threshold, parameter));
        return this;
    }

    public override string ToString() => $"-> {DestinationState.Name}";
}
