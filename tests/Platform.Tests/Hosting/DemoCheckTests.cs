using Platform.Hosting;
using Platform.Rendering;
using Platform.Tests.Storage;

namespace Platform.Tests.Hosting;

public class DemoCheckTests
{
    const int W = 80, H = 60;

    // Small pictures of the kinds a demo leaves: rows run bottom-up, so y = 0 is the bottom row.
    static Color32 Pixel(string picture, int x, int y) => picture switch
    {
        // An empty sky with a strip of buttons over a tenth of it.
        "sky with a little HUD" => x < 8 ? new Color32(60, 70, 90) : new Color32(200, 225, 248),
        // The same sky, its colour wobbling by a couple of levels as a dithered gradient does.
        "noisy flat sky" => new Color32(200, (byte)(225 + (x + y) % 3), 248),
        // A sky fading from deep to pale blue over the picture's height.
        "gradient sky" => new Color32((byte)(110 + y * 1.5f), (byte)(160 + y), 240),
        // Ground below, sky above, some blocks.
        "world" => y < H / 3 ? new Color32(120, 80, 40) : x is > 30 and < 50 && y < H / 2 ? new Color32(90, 140, 60) : new Color32(200, 225, 248),
        "one colour" => new Color32(20, 30, 40),
        _ => throw new ArgumentException(picture),
    };

    [Theory]
    [InlineData("sky with a little HUD", false, false)]
    [InlineData("sky with a little HUD", true, true)]
    [InlineData("noisy flat sky", false, false)]
    [InlineData("gradient sky", false, true)]
    [InlineData("world", false, true)]
    [InlineData("one colour", true, false)]
    public void APictureMostlyOfOneColourFailsUnlessItsDemoHasAFlatBackdrop(string picture, bool flatBackdrop, bool passes)
    {
        using var folder = new TempFolder();
        var path = folder.File("shot.png");
        var pixels = new Color32[W * H];
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
                pixels[y * W + x] = Pixel(picture, x, y);
        File.WriteAllBytes(path, ImageCodec.EncodePng(W, H, pixels));
        Assert.Equal(passes, ScreenshotCheck.ShowsSomething(path, out var verdict, flatBackdrop));
        Assert.Contains($"{W}×{H}", verdict);
    }

    [Theory]
    [InlineData("shots/props.png", 120, "shots/props-120.png")]
    [InlineData("props", 7, "props-7.png")]
    public void EarlierPicturesAreSavedBesideTheLastOne(string screenshot, int frame, string expected) =>
        Assert.Equal(expected, WindowHost.ScreenshotAt(screenshot, frame));

    [Theory]
    // reached, errors logged, expected errors → faults
    [InlineData("shield worn", "", "", "")]
    [InlineData("", "", "", "checkpoint not reached: shield worn")]
    [InlineData("shield worn", "Tank template failed", "template failed", "")]
    [InlineData("shield worn", "Manager missing|Manager missing|Manager missing", "", "unexpected error: Manager missing")]
    [InlineData("shield worn", "Boom\n   at Stack.Frame()|Boom\n   at Other.Frame()", "", "unexpected error: Boom")]
    [InlineData("", "Manager missing|Tank template failed", "template", "checkpoint not reached: shield worn|unexpected error: Manager missing")]
    public void ARunFailsOnAMissedCheckpointOrAnErrorItDidNotExpect(string reached, string errors, string expected, string faults)
    {
        static string[] List(string text) => text.Length == 0 ? [] : text.Split('|');
        Assert.Equal(List(faults), RunVerdict.Faults(["shield worn"], List(reached), List(errors), List(expected)));
    }
}
