/*
 * Pins down font lookup, size caching, measuring and glyph layout through the static FontLibrary
 * and the fonts it hands out. Null is passed as the font and no host is set up. The last test
 * searches the machine for a font file and accepts finding none.
 */
using Platform.Rendering;

namespace Platform.Tests.Rendering;

public class FontTests
{
    [Fact]
    public void FacesCoverPolishLettersAndAreCachedBySizeBucket()
    {
        foreach (char c in "ąćęłńóśźżĄĆĘŁŃÓŚŹŻ")
            Assert.Contains(c, FontLibrary.Codepoints);
        Assert.Same(FontLibrary.Get(null, 20), FontLibrary.Get(null, 24));
        // 20 and 24 share one cached face, while 25 already falls in the next bucket.
        Assert.NotSame(FontLibrary.Get(null, 24), FontLibrary.Get(null, 25));
        Assert.Equal(72, FontLibrary.Get(null, 500).BaseSize);
    }

    [Fact]
    public void HeadlessMeasuresGrowWithTextAndSizeAndSkipNoGlyphForSpaces()
    {
        Assert.Equal(2 * FontLibrary.MeasureWidth("ab", 16), FontLibrary.MeasureWidth("abab", 16), 3);
        Assert.Equal(2 * FontLibrary.MeasureWidth("ab", 16), FontLibrary.MeasureWidth("ab", 32), 3);
        Assert.Equal(0f, FontLibrary.MeasureWidth("", 16));
        var quads = new List<GlyphQuad>();
        FontLibrary.Get(null, 16).Layout("a b", 16, quads);
        // Three characters give two quads: the space adds none but still moves "b" to the right.
        Assert.Equal(2, quads.Count);
        Assert.True(quads[1].Box.X > quads[0].Box.XMax);
    }

    [Fact]
    public void SystemFontIsFoundThroughFontconfigWhenItIsThere()
    {
        var path = FontLibrary.FindFontFile("DejaVu Sans");
        if (path != null)
            Assert.True(File.Exists(path));
        // An odd family name is passed as one argument, never through a shell: at worst fontconfig's fallback face.
        var odd = FontLibrary.FindFontFile("x; touch /tmp/blockwright-font-probe #");
        Assert.True(odd == null || File.Exists(odd));
        Assert.False(File.Exists("/tmp/blockwright-font-probe"));
    }
}
