namespace Platform.Rendering;

/// <summary>One drawn letter: its box in pixels from the text's top left (y down) and its atlas coordinates, with Uv.Y at the glyph's top edge and Uv.YMax at its bottom.</summary>
public readonly record struct GlyphQuad(Rect Box, Rect Uv);
