/*
 * Runs the icon tool on a headless host and follows it from component to opened link. The
 * constructor registers the view template and starts listening for opened URLs; the test builds a
 * canvas, a pivot and the tool, and looks for the spawned icon after one host step. Dispose takes
 * the listener off before the host goes.
 */
using Common.Managers;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;
using QorCommon.Crosspromo;

namespace Game.Tests.Economy.Crosspromo;

/// The tool icon: shown at its pivot with its header and picture, no close button, and its tap opens its link.
public sealed class TestIconTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly List<string> opened = [];

    public TestIconTests()
    {
        Resources.RegisterTemplate(CrosspromoIconCreator.TEMPLATE, global::Scenes.CrosspromoIconView.Build);
        // The event is static, so the handler would outlive this object. Dispose can remove it
        // because opened.Add on the same list gives an equal delegate.
        Application.UrlOpened += opened.Add;
    }

    public void Dispose()
    {
        Application.UrlOpened -= opened.Add;
        host.Dispose();
    }

    [Fact]
    public void TheTestIconShowsAtItsPivotAndItsTapOpensTheTestLink()
    {
        var canvas = CanvasManager.CreateDefaultCanvas();
        var picture = new Texture2D(8, 4);
        CrosspromoController.getQuietly!.containerSprite = Sprite.Create(picture, new Rect(0, 0, 8, 4), Vector2.Zero);
        var pivot = global::Scenes.ViewKit.Area("Pivot", canvas.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        // The fields can only be filled after AddComponent, so they must be set before the step
        // below.
        var tool = new GameObject("TestIcon").AddComponent<TestCrosspromoIconCreator>();
        (tool.texture, tool.pivotRectTransform, tool.testLink) = (picture, (RectTransform)pivot.Transform, "https://games.example/test");

        host.Step();

        var icon = tool.creator?.spawnedIconObject;
        Assert.NotNull(icon);
        Assert.Equal(TestCrosspromoIconCreator.Header, icon!.GetComponentInChildren<Text>(true)!.Value);
        // No button at all passes as well: the null falls back to false.
        Assert.False(icon.GetComponentInChildren<Button>(true)?.GameObject.ActiveSelf ?? false);
        // Calls the tap handler directly, without simulating a pointer.
        icon.GetComponent<CrosspromoIconDragger>()!.onClick!();
        Assert.Equal(["https://games.example/test"], opened);
    }
}
