/*
 * Checks colour tags, letter spacing and curved text. RichText.Parse is called directly with a
 * list it fills, while the drawing tests set up a Text in a UiScene and read the text runs from
 * UiRenderer.Build, without stepping a frame. Their distances rest on the headless metrics, where
 * a character at size 20 is 10 units wide.
 */
using Platform.UI;

namespace Platform.Tests.UI;

public class TextEffectsTests
{
    [Theory]
    [InlineData("plain", "plain", 0)]
    [InlineData("a <color=#FF0000>red</color> b", "a red b", 3)]
    [InlineData("<color=#ff000080>x</color>", "x", 1)]
    [InlineData("<color=green><b>go</b></color>", "go", 2)]
    [InlineData("5 < 6 and <colour=red>", "5 < 6 and <colour=red>", 0)]
    [InlineData("<color=#zz0000>odd</color>", "<color=#zz0000>odd", 0)]
    public void ColourTagsAreTakenOutAndPaintTheirLetters(string text, string shown, int painted)
    {
        var colors = new List<Color>();
        // The list gets one colour for each character left in the text. A tag that can't be read
        // stays as plain letters, as "#zz0000" does, though its closing tag is still taken out.
        Assert.Equal(shown, RichText.Parse(text, Color.White, colors));
        Assert.Equal(shown.Length, colors.Count);
        Assert.Equal(painted, colors.Count(c => c != Color.White));
    }

    [Fact]
    public void NestedColourReturnsToTheOuterOneAndTakesTheTextsAlpha()
    {
        var colors = new List<Color>();
        RichText.Parse("<color=red>a<color=blue>b</color>c</color>d", Color.White with { A = 0.5f }, colors);
        // Each closing tag goes back one level, from blue to red to white, and the alpha of 0.5
        // comes from the base colour.
        Assert.Equal([Color.Red with { A = 0.5f }, Color.Blue with { A = 0.5f }, Color.Red with { A = 0.5f }, Color.White with { A = 0.5f }], colors);
    }

    [Fact]
    public void TaggedTextDrawsAPiecePerColourWhereTheLettersStand()
    {
        using var ui = new UiScene();
        var text = UiScene.Box("label", ui.Root, 300, 300, 400, 40).GameObject.AddComponent<Text>();
        text.FontSize = 20;
        text.Value = "12/<color=#8AFF00>34</color>";

        var runs = UiRenderer.Build().Texts;

        Assert.Equal(["12/", "34"], runs.Select(r => r.Text));
        Assert.Equal(3 * 10f, runs[1].Left - runs[0].Left, 3);
        Assert.Equal(new Color(0x8A / 255f, 1f, 0f), runs[1].Color);
        // Only the five shown characters count towards the width, not the tags.
        Assert.Equal(50f, text.PreferredSize.X, 3);
    }

    [Fact]
    public void LetterSpacingSpreadsTheLettersAndWidensTheLine()
    {
        using var ui = new UiScene();
        var box = UiScene.Box("header", ui.Root, 300, 300, 400, 40).GameObject;
        var text = box.AddComponent<Text>();
        text.FontSize = 20;
        text.Value = "ABC";
        // A spacing of 50 comes to 10 units at size 20. It is added between letters only, so three
        // letters measure 30 + 2 x 10 = 50.
        box.AddComponent<LetterSpacing>().Spacing = 50f;

        var runs = UiRenderer.Build().Texts;

        Assert.Equal(["A", "B", "C"], runs.Select(r => r.Text));
        Assert.Equal(10f + 10f, runs[1].Left - runs[0].Left, 3);
        Assert.Equal(3 * 10f + 2 * 10f, text.PreferredSize.X, 3);
    }

    [Fact]
    public void CurvedTextRaisesTheMiddleAndTiltsTheEndsOutward()
    {
        using var ui = new UiScene();
        var box = UiScene.Box("banner", ui.Root, 300, 300, 400, 40).GameObject;
        var text = box.AddComponent<Text>();
        text.FontSize = 20;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Value = "SEE GAMES";
        box.AddComponent<CurvedText>().Radius = 5f;

        var runs = UiRenderer.Build().Texts;

        // The space gets no run, so there are eight, and runs[3] is the "G" in the middle of the
        // nine characters.
        Assert.Equal("SEEGAMES", string.Concat(runs.Select(r => r.Text)));
        Assert.True(runs[0].Rotation > 0f && runs[^1].Rotation < 0f);
        // The text is centred on the curve, so its two ends tilt by the same angle in opposite
        // directions.
        Assert.Equal(runs[0].Rotation, -runs[^1].Rotation, 2);
        Assert.True(runs[0].Bottom < runs[3].Bottom, "the ends sit lower than the middle");
    }
}
