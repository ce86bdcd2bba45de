namespace Platform.Animation;

/// <summary>A call made when a clip's playback passes its time: a method of that name on the animated object, with an optional argument.</summary>
public sealed class AnimationEvent
{
    public AnimationEvent()
    {
    }

    public AnimationEvent(float time, string functionName)
    {
        Time = time;
        FunctionName = functionName;
    }

    /// <summary>Seconds from the start of the clip.</summary>
    public float Time { get; set; }

    public string FunctionName { get; set; } = "";

    public int IntParameter { get; set; }

    public float FloatParameter { get; set; }

    public string? StringParameter { get; set; }

    /// <summary>An asset handed to the receiver, such as the sound clip to play.</summary>
    public object? ObjectReferenceParameter { get; set; }

    public override string ToString() => $"{FunctionName} at {Time}s";
}
