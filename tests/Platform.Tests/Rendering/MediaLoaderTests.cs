/*
 * Loads pictures and sounds through Resources from a temporary assets folder. The constructor
 * encodes small files with the platform's own PNG and WAV writers, then starts a headless host on
 * that folder, and the tests ask for them by relative path without extension. Dispose stops the
 * host before it deletes the folder.
 */
using Platform.Audio;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;

namespace Platform.Tests.Rendering;

public sealed class MediaLoaderTests : IDisposable
{
    /// <summary>
    /// The GUID gives each test its own folder, as xUnit builds a new instance per test, so Dispose
    /// cannot delete another test's files.
    /// </summary>
    private readonly string assets = Path.Combine(Path.GetTempPath(), "bw-assets-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost host;

    public MediaLoaderTests()
    {
        Directory.CreateDirectory(Path.Combine(assets, "Art"));
        Directory.CreateDirectory(Path.Combine(assets, "Audio"));
        var picture = new Texture2D(3, 2);
        picture.Fill(new Color32(10, 20, 30, 255));
        File.WriteAllBytes(Path.Combine(assets, "Art", "logo.png"), picture.EncodeToPNG());
        // Three bytes are too short even for the eight-byte PNG signature, so decoding has to
        // fail.
        File.WriteAllBytes(Path.Combine(assets, "Art", "broken.png"), [1, 2, 3]);
        File.WriteAllBytes(Path.Combine(assets, "Audio", "tick.wav"), AudioClip.Create("tick", 50, 1, 1000).EncodeToWav());
        host = new HeadlessHost(new HostOptions { AssetsDir = assets });
    }

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(assets, recursive: true);
    }

    [Fact]
    public void PicturesLoadByPathAsTexturesAndSprites()
    {
        var texture = Resources.Load<Texture2D>("Art/logo");
        Assert.NotNull(texture);
        Assert.Equal((3, 2), (texture.Width, texture.Height));
        // (2, 1) is the last column and row of the 3×2 picture.
        Assert.Equal(new Color32(10, 20, 30, 255), texture.GetPixel32(2, 1));
        var sprite = Resources.Load<Sprite>("Art/logo");
        Assert.Equal(new Rect(0, 0, 3, 2), sprite!.Rect);
    }

    [Fact]
    public void BrokenOrMissingFilesLoadAsNothing()
    {
        Assert.Null(Resources.Load<Texture2D>("Art/broken"));
        Assert.Null(Resources.Load<Texture2D>("Art/missing"));
        Assert.Null(Resources.Load<AudioClip>("../outside"));
    }

    [Fact]
    public void SoundsLoadByPathAndByFolder()
    {
        var clip = Resources.Load<AudioClip>("Audio/tick");
        // The name is the file's, without folder or extension.
        Assert.Equal(("tick", 50), (clip!.Name, clip.Samples));
        Assert.Contains(Resources.LoadAll<AudioClip>("Audio"), c => c.Name == "tick");
    }
}
