/*
 * Decodes a small two-frame GIF and checks its pixels, its timing and its playback in a RawImage.
 * Data that cannot be decoded must give null instead of an exception. The test class owns a host,
 * which xUnit creates anew for each test and disposes after it.
 */
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;

namespace Platform.Tests.Rendering;

public sealed class AnimatedGifTests : IDisposable
{
    // Two 2 x 2 frames: all red for 50 ms, then blue with a green lower-right pixel for 200 ms.
    private static readonly byte[] TwoFrames = Convert.FromBase64String(
        "R0lGODlhAgACAIEAAP8AAAAA/wD/AP///yH5BAAFAAAALAAAAAACAAIAAAIEBEEQBQAh+QQAFAAAACwAAAAAAgACAAACBAzDUAUAOw==");

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void FramesComeWithTheirDelaysAndPixelsTheRightWayUp()
    {
        var gif = AnimatedGif.Decode(TwoFrames, "blink")!;

        Assert.Equal(2, gif.FrameCount);
        Assert.Equal(0.05f, gif.Delay(0), 3);
        Assert.Equal(0.25f, gif.Duration, 3);
        // Rows count from the bottom, so (1, 0) is the lower-right pixel, the green one in the
        // second frame.
        Assert.Equal(new Color32(255, 0, 0, 255), gif.Frame(0).GetPixel32(0, 1));
        Assert.Equal(new Color32(0, 255, 0, 255), gif.Frame(1).GetPixel32(1, 0));
        Assert.Equal(new Color32(0, 0, 255, 255), gif.Frame(1).GetPixel32(0, 1));
    }

    [Theory]
    [InlineData(0f, true, 0)]
    [InlineData(0.04f, true, 0)]
    [InlineData(0.06f, true, 1)]
    [InlineData(0.26f, true, 0)]
    [InlineData(0.26f, false, 1)]
    public void FrameAtFollowsTheDelays(float time, bool loop, int frame) =>
        Assert.Equal(frame, AnimatedGif.Decode(TwoFrames)!.FrameAt(time, loop));

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 })]
    [InlineData(new byte[] { (byte)'G', (byte)'I', (byte)'F', (byte)'8', (byte)'9', (byte)'a', 1, 2, 3 })]
    public void DataThatIsNoGifGivesNothing(byte[] data) => Assert.Null(AnimatedGif.Decode(data));

    [Fact]
    public void PlayerShowsEachFrameInItsRawImageOnRealTime()
    {
        var go = new GameObject("icon");
        var image = go.AddComponent<RawImage>();
        var player = go.AddComponent<GifPlayer>();
        player.Gif = AnimatedGif.Decode(TwoFrames);
        Assert.Same(player.Gif!.Frame(0), image.Texture);
        // Stopping scaled time shows that the player follows real time: four frames of 0.02 s make
        // 0.08 s, which is past the first delay of 0.05.
        Time.TimeScale = 0f;

        host.StepFrames(4, 0.02f);

        Assert.Equal(1, player.CurrentFrame);
        Assert.Same(player.Gif.Frame(1), image.Texture);
    }
}
