namespace Platform.Animation;

// An event of a clip: the method called at a time, with an optional argument.
internal sealed class EventDocument
{
    public float Time { get; set; }

    public required string Function { get; set; }

    public int? Int { get; set; }

    public float? Float { get; set; }

    public string? String { get; set; }
}
