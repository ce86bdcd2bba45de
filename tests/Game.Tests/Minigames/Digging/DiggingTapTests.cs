using Platform.Hosting;

namespace Game.Tests.Minigames.Digging;

/// A tap on the dig site counts as a tap on dug ground only when half the brush around it is dug.
public sealed class DiggingTapTests : IDisposable
{
    private const int Size = 100;

    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    [Theory]
    // distance from the tap of the one soil pixel left, whether the tap finds its ground dug (brush radius 10 pixels)
    [InlineData(7, true)]
    [InlineData(4, false)]
    public void OnlyHalfTheBrushAroundTheTapMustBeDug(int soilAt, bool cleared)
    {
        var dig = new GameObject("Dig site").AddComponent<Gameplay.Digging.DiggingMinigameTouchController>();
        dig.radius = 0.1f;
        var pixels = Enumerable.Repeat(dig.fillColor, Size * Size).ToArray();
        pixels[50 * Size + 50 + soilAt] = new Color32(120, 80, 40, 255);

        Assert.Equal(cleared, dig.AreaCleared((50, 50), Size, pixels));
    }
}
