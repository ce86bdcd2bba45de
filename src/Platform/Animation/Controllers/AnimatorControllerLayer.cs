namespace Platform.Animation;

/// <summary>One layer of a controller: its own state machine, mixed over the layers below it by its weight.</summary>
public sealed class AnimatorControllerLayer
{
    public AnimatorControllerLayer(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
    }

    public string Name { get; }

    public AnimatorStateMachine StateMachine { get; } = new();

    /// <summary>The weight an animator starts with; the first layer always counts fully.</summary>
    public float DefaultWeight { get; set; } = 1f;
}
