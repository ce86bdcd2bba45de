namespace Platform.Animation;

// A material slot of a model: a tint, optionally its own picture, optionally see-through.
internal sealed class MaterialDocument
{
    public string? Name { get; set; }

    public string? Color { get; set; }

    public string? Texture { get; set; }

    public bool Transparent { get; set; }
}
