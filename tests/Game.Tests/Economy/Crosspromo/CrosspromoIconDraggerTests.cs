/*
 * Builds the promotion icon on a default canvas, presses it at points measured against its touch
 * area, and checks whether the dragger takes the press.
 */
using Common.Managers;
using Platform.Hosting;
using Platform.UI;
using QorCommon.Crosspromo;

namespace Game.Tests.Economy.Crosspromo;

/// A press on the promotion icon counts only on its touch area, not on the frame around it.
public sealed class CrosspromoIconDraggerTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(1.2f, 0.5f, false)]
    [InlineData(0.5f, -0.2f, false)]
    [InlineData(1.2f, 1.3f, false)]
    public void APressCountsOnlyInsideTheTouchAreaOnBothAxes(float x, float y, bool counts)
    {
        var canvas = CanvasManager.CreateDefaultCanvas();
        var icon = EngineObject.Instantiate(global::Scenes.CrosspromoIconView.Build(), canvas.Transform);
        host.Step();
        var dragger = icon.GetComponent<CrosspromoIconDragger>()!;
        // Takes the icon's first child as the touch area, so the test depends on the order of
        // children in the view.
        var area = ((RectTransform)icon.Transform.GetChild(0)).WorldRect;

        // Here x and y are fractions of the area: 0.5 is its middle, and 1.2 lies a fifth of its
        // width beyond the far edge.
        dragger.OnPointerDown(new PointerEventData(null) { Position = new Vector2(area.X + x * area.Width, area.Y + y * area.Height) });

        Assert.Equal(counts, dragger.pointerDown);
    }
}
