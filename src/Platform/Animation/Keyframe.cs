namespace Platform.Animation;

/// <summary>One key of a curve: a value at a time with its incoming and outgoing slopes.</summary>
public struct Keyframe
{
    public Keyframe(float time, float value)
        : this(time, value, 0f, 0f)
    {
    }

    public Keyframe(float time, float value, float inTangent, float outTangent)
    {
        Time = time;
        Value = value;
        InTangent = inTangent;
        OutTangent = outTangent;
        TangentMode = 0;
    }

    public float Time { get; set; }

    public float Value { get; set; }

    /// <summary>Slope (value per unit of time) arriving at the key.</summary>
    public float InTangent { get; set; }

    /// <summary>Slope (value per unit of time) leaving the key.</summary>
    public float OutTangent { get; set; }

    /// <summary>The <see cref="Animation.TangentMode"/> as stored with the key; kept as an integer so saved curves round-trip.</summary>
    public int TangentMode { get; set; }

    public override readonly string ToString() => $"({Time}, {Value}, in {InTangent}, out {OutTangent})";
}
