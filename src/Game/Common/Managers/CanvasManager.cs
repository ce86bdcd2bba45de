using Platform.UI;

namespace Common.Managers;

/// Owns the main interface canvas every screen is placed under.
public class CanvasManager : Manager
{
    public Canvas? mainCanvas;

    public override void Init()
    {
    }

    public Canvas canvas
    {
        get
        {
            if (mainCanvas != null) return mainCanvas;
            mainCanvas = FindMainCanvas() ?? CreateDefaultCanvas();
            return mainCanvas;
        }
    }

    private static Canvas? FindMainCanvas() => GameObject.FindFirstObjectByType<Canvas>();

    /// The screen-sized canvas with its event system; a scene that brings its own screens makes it at build time.
    public static Canvas CreateDefaultCanvas()
    {
        var obj = new GameObject("Canvas");
        var created = obj.AddComponent<Canvas>();
        created.RenderMode = RenderMode.ScreenSpaceOverlay;
        var scaler = obj.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(1280f, 1024f);
        scaler.ScreenMatchMode = ScreenMatchMode.Expand;
        scaler.ReferencePixelsPerUnit = 100f;
        obj.AddComponent<GraphicRaycaster>();
        CreateEventSystem();
        return created;
    }

    /// What turns the mouse and touches into clicks on every canvas's raycaster.
    public static void CreateEventSystem()
    {
        var obj = new GameObject("EventSystem");
        obj.AddComponent<EventSystem>();
        obj.AddComponent<StandaloneInputModule>();
    }
}
