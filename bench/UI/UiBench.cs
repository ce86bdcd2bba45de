using Platform.Hosting;
using Platform.UI;

namespace Bench.UI;

// What the interface benchmarks build on: a desktop-sized headless host and rectangles under a parent.
static class UiBench
{
    public static HeadlessHost Host() => new(new HostOptions { LogToFile = false, ScreenWidth = 1280, ScreenHeight = 1024 });

    public static RectTransform Rect(string name, Transform parent)
    {
        var rect = new GameObject(name).UseTransform<RectTransform>();
        rect.SetParent(parent, false);
        return rect;
    }

    // A rectangle that spans its anchors exactly.
    public static RectTransform Anchored(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax)
    {
        var rect = Rect(name, parent);
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.SizeDelta = Vector2.Zero;
        return rect;
    }
}
