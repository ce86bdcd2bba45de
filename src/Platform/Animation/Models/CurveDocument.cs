namespace Platform.Animation;

// The keys of one property of one part: [time, value] keys are smoothed, [time, value, in, out] keep their tangents.
internal sealed class CurveDocument
{
    /// <summary>The part's path below the model: part names joined by "/".</summary>
    public required string Part { get; set; }

    /// <summary>"position.x", "rotation.y", "scale.z" and so on; positions in the model's pixels.</summary>
    public required string Property { get; set; }

    public required List<float[]> Keys { get; set; }
}
