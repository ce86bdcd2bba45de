using Platform.Rendering;

namespace Platform.UI;

/// <summary>One batch of the interface draw list: triangles with one texture, or one run of text; both clipped to a screen rectangle.</summary>
/// <param name="First">First index (triangles) or the text run's index (text).</param>
/// <param name="Count">Number of indices (triangles) or 1 (text).</param>
/// <param name="Texture">Texture of the triangles; none means plain colour.</param>
/// <param name="Clip">Screen rectangle outside which nothing shows; none means no clipping.</param>
/// <param name="Material">A material in place of the plain interface one.</param>
public readonly record struct UiDrawCommand(UiDrawKind Kind, int First, int Count, Texture? Texture, Rect? Clip, Material? Material = null);
