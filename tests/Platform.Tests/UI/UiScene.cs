using Platform.Hosting;
using Platform.Input;
using Platform.UI;

namespace Platform.Tests.UI;

/// <summary>A headless host with one scaled overlay canvas and an event system, and helpers to build and touch interface trees.</summary>
internal sealed class UiScene : IDisposable
{
    private readonly HeadlessHost host;

    public UiScene(int width = 1280, int height = 1024)
    {
        host = new HeadlessHost(new HostOptions { ScreenWidth = width, ScreenHeight = height });
        Device = Platform.Input.Input.Virtual!;
        var canvasObject = new GameObject("Canvas");
        Canvas = canvasObject.AddComponent<Canvas>();
        Scaler = canvasObject.AddComponent<CanvasScaler>();
        Scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        Scaler.ReferenceResolution = new Vector2(1280, 1024);
        Scaler.ScreenMatchMode = ScreenMatchMode.Expand;
        canvasObject.AddComponent<GraphicRaycaster>();
        var events = new GameObject("EventSystem");
        EventSystem = events.AddComponent<EventSystem>();
        Module = events.AddComponent<StandaloneInputModule>();
        Canvas.UpdateLayout();
    }

    public VirtualInputDevice Device { get; }
    public Canvas Canvas { get; }
    public CanvasScaler Scaler { get; }
    public EventSystem EventSystem { get; }
    public StandaloneInputModule Module { get; }

    public RectTransform Root => Canvas.RectTransform;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) host.Step();
    }

    /// <summary>A child rectangle placed by anchors, pivot, position and size.</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var go = new GameObject(name);
        var rt = go.UseTransform<RectTransform>();
        rt.SetParent(parent, false);
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        rt.Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }

    /// <summary>A fixed-size rectangle centred on a point of the parent, measured from its lower-left corner.</summary>
    public static RectTransform Box(string name, Transform parent, float x, float y, float width, float height) =>
        Rect(name, parent, Vector2.Zero, Vector2.Zero, new Vector2(x, y), new Vector2(width, height));

    public static T AddImage<T>(RectTransform rt) where T : Component, new()
    {
        rt.GameObject.AddComponent<Image>();
        return rt.GameObject.AddComponent<T>();
    }

    /// <summary>Presses the mouse at a screen point, runs a frame, then releases it there and runs another.</summary>
    public void Click(Vector2 at)
    {
        Device.MoveMouse(at);
        Device.PressMouseButton(0);
        Step();
        Device.ReleaseMouseButton(0);
        Step();
    }

    public void Dispose()
    {
        host.Dispose();
    }
}
