using System.Text;
using Raylib_cs;

namespace Platform.Rendering.Backend;

/// <summary>A glyph atlas raylib rasterised from a TTF file, or its built-in font, with every glyph's box and advance.</summary>
internal sealed unsafe class GpuFont : IDisposable
{
    private Font font;
    private readonly bool owned;

    private GpuFont(Font font, bool owned)
    {
        this.font = font;
        this.owned = owned;
        var glyphs = new FontGlyph[font.GlyphCount];
        for (int i = 0; i < glyphs.Length; i++)
        {
            var info = font.Glyphs[i];
            var rec = font.Recs[i];
            glyphs[i] = new FontGlyph(info.Value, info.OffsetX, info.OffsetY, info.AdvanceX, new Rect(rec.X, rec.Y, rec.Width, rec.Height));
        }
        Glyphs = glyphs;
    }

    /// <summary>The pixel size the glyphs were rasterised at.</summary>
    public int BaseSize => font.BaseSize;

    /// <summary>Pixels of empty border around every glyph box in the atlas.</summary>
    public int GlyphPadding => font.GlyphPadding;

    public uint TextureId => font.Texture.Id;

    public int TextureWidth => font.Texture.Width;

    public int TextureHeight => font.Texture.Height;

    public IReadOnlyList<FontGlyph> Glyphs { get; }

    /// <summary>Rasterises the codepoints of a TTF file at a pixel size; null when the file gives no glyphs.</summary>
    public static GpuFont? LoadTtf(string path, int size, int[] codepoints)
    {
        var bytes = Encoding.UTF8.GetBytes(path + "\0");
        fixed (byte* p = bytes)
        fixed (int* points = codepoints)
        {
            var font = Raylib.LoadFontEx((sbyte*)p, size, points, codepoints.Length);
            if (font.Texture.Id == 0 || font.GlyphCount == 0)
                return null;
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            return new GpuFont(font, owned: true);
        }
    }

    /// <summary>raylib's own small font, which it keeps for the life of the window.</summary>
    public static GpuFont BuiltIn() => new(Raylib.GetFontDefault(), owned: false);

    public void Dispose()
    {
        if (owned && font.Texture.Id != 0 && GraphicsDevice.IsAvailable)
            Raylib.UnloadFont(font);
        font = default;
    }
}
