/*
 * Tests what surrounds a run: command-line flags, the choice and lifetime of the data folder, the
 * identity a host passes on, and the check that a screenshot shows something. CommandLine and the
 * environment variables are process-wide, so a test sets what it needs before reading, and puts a
 * changed variable back. Host tests compare the state while the host is open with what remains on
 * disk after it closes.
 */
using Platform.Hosting;
using Platform.Tests.Storage;
using Platform.Rendering;

namespace Platform.Tests.Hosting;

public class HostingTests
{
    /// <summary>
    /// A value follows its flag after a space or an equals sign. A flag followed by another flag,
    /// or by nothing, is present with an empty value, and a word that belongs to no flag is
    /// skipped.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frames", "60", "--screenshot", "a.png" }, "frames", "60")]
    [InlineData(new[] { "--data-dir=/tmp/x", "--demo", "render" }, "data-dir", "/tmp/x")]
    [InlineData(new[] { "--fast", "--seed", "7" }, "fast", "")]
    [InlineData(new[] { "--seed", "7", "--fast" }, "fast", "")]
    [InlineData(new[] { "stray", "--seed", "7" }, "seed", "7")]
    public void FlagsAreReadAsKeyValuePairs(string[] args, string key, string expected)
    {
        CommandLine.Parse(args);
        Assert.Equal(expected, CommandLine.Get(key));
        Assert.True(CommandLine.Has(key));
        Assert.Null(CommandLine.Get("absent"));
    }

    /// <summary>
    /// Text that is not a number and an empty value both give the default of 5 instead of an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("60", 60)]
    [InlineData("sixty", 5)]
    [InlineData("", 5)]
    public void NumericFlagsFallBackToTheDefault(string value, int expected)
    {
        CommandLine.Parse(["--frames", value]);
        Assert.Equal(expected, CommandLine.GetInt("frames", 5));
    }

    /// <summary>
    /// A null expectation stands for the fallback, .local/share/tiler under the user's home, which
    /// applies when the variable is relative or empty.
    /// </summary>
    [Theory]
    [InlineData("/data/home", "/data/home/tiler")]
    [InlineData("relative/dir", null)]
    [InlineData("", null)]
    public void DataFolderFollowsXdgDataHomeWhenItIsAbsolute(string xdg, string? expected)
    {
        var saved = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg);
            var fallback = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", "tiler");
            Assert.Equal(expected ?? fallback, HostOptions.DefaultDataDir(new AppIdentity("tiler", "Tiler", "tiler", "tiler")));
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", saved);
        }
    }

    [Fact]
    public void HeadlessHostWithoutADataFolderUsesATemporaryOneAndRemovesIt()
    {
        string dir;
        using (var host = new HeadlessHost())
        {
            // Kept in a local because the folder has to be looked for after the host is gone.
            dir = host.DataDir;
            Assert.Equal(dir, Application.DataPath);
            Assert.True(Directory.Exists(dir));
            Assert.True(Application.IsHeadless);
        }
        Assert.False(Directory.Exists(dir));
    }

    [Fact]
    public void GivenDataFolderIsKeptAndTheLogIsNamedAfterTheGame()
    {
        using var folder = new TempFolder();
        // The parts of the identity differ so that a mix-up shows: the third must come back as
        // EditionId and the fourth as PackageId, while the log file is named tiler.log.
        var identity = new AppIdentity("tiler", "Tiler", "tiler-edition", "org.example.tiler");
        using (new HeadlessHost(new HostOptions { Identity = identity, DataDir = folder.Path, ScreenWidth = 800, ScreenHeight = 600 }))
        {
            Assert.Equal(800, Screen.Width);
            Assert.Equal(600, Screen.Height);
            Assert.Equal("tiler-edition", Platform.Diagnostics.DeviceInfo.EditionId);
            Assert.Equal("org.example.tiler", Platform.Diagnostics.DeviceInfo.PackageId);
        }
        // The folder was supplied by the caller, so closing the host leaves it and its log in
        // place.
        Assert.True(File.Exists(folder.File("tiler.log")));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ScreenshotCheckRefusesAFlatImage(bool flat, bool expected)
    {
        using var folder = new TempFolder();
        var path = folder.File("shot.png");
        var pixels = Enumerable.Repeat(new Color32(20, 30, 40, 255), 64 * 48).ToArray();
        // Paints a block of 40 by 30 pixels, 1,200 of the 3,072, so about 39 percent of the
        // picture differs from the background.
        if (!flat)
            for (int y = 10; y < 40; y++)
                for (int x = 10; x < 50; x++)
                    pixels[y * 64 + x] = new Color32(200, 100, 50, 255);
        File.WriteAllBytes(path, ImageCodec.EncodePng(64, 48, pixels));
        Assert.Equal(expected, ScreenshotCheck.ShowsSomething(path, out var verdict));
        // The verdict states the size whether the picture passes or fails.
        Assert.Contains("64×48", verdict);
    }

    [Fact]
    public void ScreenshotCheckReportsAMissingFile()
    {
        using var folder = new TempFolder();
        // A missing file is an ordinary failure with a reason in the verdict, not an exception.
        Assert.False(ScreenshotCheck.ShowsSomething(folder.File("none.png"), out var verdict));
        Assert.Contains("does not exist", verdict);
    }
}
