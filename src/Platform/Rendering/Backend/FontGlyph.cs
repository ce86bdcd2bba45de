namespace Platform.Rendering.Backend;

/// <summary>One glyph of a rasterised font: its box in the atlas (pixels, rows top-down), its offset and advance.</summary>
internal readonly record struct FontGlyph(int Codepoint, int OffsetX, int OffsetY, int AdvanceX, Rect Source);
