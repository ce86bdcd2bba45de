namespace Platform.Animation;

/// <summary>A colour at a time (0..1) of a gradient; the alpha of the colour is ignored.</summary>
public record struct GradientColorKey(Color Color, float Time);
