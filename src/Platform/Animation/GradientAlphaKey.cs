namespace Platform.Animation;

/// <summary>An opacity at a time (0..1) of a gradient.</summary>
public record struct GradientAlphaKey(float Alpha, float Time);
