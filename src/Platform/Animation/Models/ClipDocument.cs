namespace Platform.Animation;

// A named clip of a model: curves per part property, its length, whether it loops, and its events.
internal sealed class ClipDocument
{
    public required string Name { get; set; }

    public float? Length { get; set; }

    public bool Loop { get; set; }

    public List<CurveDocument>? Curves { get; set; }

    public List<EventDocument>? Events { get; set; }
}
