using Platform.Rendering.Backend;

namespace Platform.Rendering;

/// <summary>
/// A TTF rasterised at one pixel size into a glyph atlas; lays out text as glyph quads. Without a graphics device
/// (headless) there is no atlas and widths come from an average advance, so layout still works.
/// </summary>
public sealed class FontFace : IDisposable
{
    // An average advance for DejaVu-like sans faces, used when no font is loaded.
    private const float HeadlessAdvance = 0.55f;
    private const float LineSpacing = 1.17f;

    private readonly Dictionary<int, int> glyphIndex = [];
    private readonly GpuFont? font;
    private readonly IReadOnlyList<FontGlyph> glyphs = [];
    private readonly float padding;

    internal FontFace(GpuFont font, string name)
    {
        this.font = font;
        glyphs = font.Glyphs;
        padding = font.GlyphPadding;
        Name = name;
        BaseSize = font.BaseSize;
        for (int i = 0; i < glyphs.Count; i++)
            glyphIndex[glyphs[i].Codepoint] = i;
        Atlas = new ExternalTexture(font.TextureId, font.TextureWidth, font.TextureHeight) { Name = name, FilterMode = FilterMode.Bilinear };
    }

    private FontFace(string name, int size)
    {
        Name = name;
        BaseSize = size;
    }

    public string Name { get; }

    /// <summary>The pixel size the glyphs were rasterised at.</summary>
    public int BaseSize { get; }

    /// <summary>The glyph atlas, or null headless.</summary>
    public Texture? Atlas { get; }

    internal static FontFace Headless(int size) => new("Headless", size);

    /// <summary>Every face spaces its lines alike, so the height needs no loaded face.</summary>
    public static float LineHeight(float size) => size * LineSpacing;

    public float MeasureWidth(ReadOnlySpan<char> text, float size)
    {
        float width = 0;
        foreach (var rune in Runes(text))
            width += Advance(rune, size);
        return width;
    }

    /// <summary>Appends the quads of a line of text at a pixel size, starting at the origin (top left, y down).</summary>
    public void Layout(ReadOnlySpan<char> text, float size, List<GlyphQuad> into)
    {
        float x = 0;
        float scale = size / BaseSize;
        foreach (var rune in Runes(text))
        {
            if (Atlas != null && glyphIndex.TryGetValue(rune, out int i) || Atlas != null && glyphIndex.TryGetValue('?', out i))
            {
                var glyph = glyphs[i];
                var rec = glyph.Source;
                float pad = padding;
                var box = new Rect(x + (glyph.OffsetX - pad) * scale, (glyph.OffsetY - pad) * scale, (rec.Width + 2 * pad) * scale, (rec.Height + 2 * pad) * scale);
                // Atlas rows run top-down in texture memory; v counts from the bottom of the texture.
                float w = Atlas.Width, h = Atlas.Height;
                var uv = new Rect((rec.X - pad) / w, (rec.Y - pad) / h, (rec.Width + 2 * pad) / w, (rec.Height + 2 * pad) / h);
                if (rune != ' ')
                    into.Add(new GlyphQuad(box, uv));
            }
            else if (Atlas == null && rune != ' ')
                into.Add(new GlyphQuad(new Rect(x, size * 0.2f, size * HeadlessAdvance * 0.9f, size * 0.7f), default));
            x += Advance(rune, size);
        }
    }

    private float Advance(int rune, float size)
    {
        if (Atlas == null)
            return size * HeadlessAdvance;
        if (!glyphIndex.TryGetValue(rune, out int i) && !glyphIndex.TryGetValue('?', out i))
            return size * HeadlessAdvance;
        var glyph = glyphs[i];
        float advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : glyph.Source.Width;
        return advance * size / BaseSize;
    }

    private static List<int> Runes(ReadOnlySpan<char> text)
    {
        var runes = new List<int>(text.Length);
        foreach (var rune in text.EnumerateRunes())
            runes.Add(rune.Value);
        return runes;
    }

    public void Dispose() => font?.Dispose();
}
