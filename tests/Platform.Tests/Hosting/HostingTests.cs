using Platform.Hosting;
using Platform.Tests.Storage;
using Raylib_cs;

namespace Platform.Tests.Hosting;

public class HostingTests
{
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

    [Theory]
    [InlineData("60", 60)]
    [InlineData("sixty", 5)]
    [InlineData("", 5)]
    public void NumericFlagsFallBackToTheDefault(string value, int expected)
    {
        CommandLine.Parse(["--frames", value]);
        Assert.Equal(expected, CommandLine.GetInt("frames", 5));
    }

    [Theory]
    [InlineData("/data/home", "/data/home/blockwright")]
    [InlineData("relative/dir", null)]
    [InlineData("", null)]
    public void DataFolderFollowsXdgDataHomeWhenItIsAbsolute(string xdg, string? expected)
    {
        var saved = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg);
            var fallback = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", "blockwright");
            Assert.Equal(expected ?? fallback, HostOptions.DefaultDataDir());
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
            dir = host.DataDir;
            Assert.Equal(dir, Application.DataPath);
            Assert.True(Directory.Exists(dir));
            Assert.True(Application.IsHeadless);
        }
        Assert.False(Directory.Exists(dir));
    }

    [Fact]
    public void GivenDataFolderIsKept()
    {
        using var folder = new TempFolder();
        using (new HeadlessHost(new HostOptions { DataDir = folder.Path, ScreenWidth = 800, ScreenHeight = 600 }))
        {
            Assert.Equal(800, Screen.Width);
            Assert.Equal(600, Screen.Height);
        }
        Assert.True(File.Exists(folder.File("blockwright.log")));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ScreenshotCheckRefusesAFlatImage(bool flat, bool expected)
    {
        using var folder = new TempFolder();
        var path = folder.File("shot.png");
        var image = Raylib.GenImageColor(64, 48, new Raylib_cs.Color(20, 30, 40, 255));
        try
        {
            if (!flat) Raylib.ImageDrawRectangle(ref image, 10, 10, 8, 8, new Raylib_cs.Color(200, 100, 50, 255));
            Assert.True(Raylib.ExportImage(image, path));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        Assert.Equal(expected, ScreenshotCheck.ShowsSomething(path, out var verdict));
        Assert.Contains("64×48", verdict);
    }

    [Fact]
    public void ScreenshotCheckReportsAMissingFile()
    {
        using var folder = new TempFolder();
        Assert.False(ScreenshotCheck.ShowsSomething(folder.File("none.png"), out var verdict));
        Assert.Contains("does not exist", verdict);
    }
}
