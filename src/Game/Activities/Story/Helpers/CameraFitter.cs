using Platform.Rendering;

namespace StorySystem;

/// Frames the story picture's rectangle on any screen shape: the height fits on wide screens, the width on narrow ones.
public class CameraFitter : Behaviour
{
    private const float CameraDepth = -5f;

    public Vector2 center;
    public Vector2 size = new(16f, 9f);

    public Camera? mainCamera => Camera.Main;

    /// The window size the camera was last framed for: a resized window is framed again.
    private (int Width, int Height) fittedFor;

    protected override void OnEnable() => FitCamera();

    protected override void Update()
    {
        if (fittedFor != (Screen.Width, Screen.Height)) FitCamera();
    }

    public void FitCamera()
    {
        if (mainCamera is not { } camera || Screen.Height <= 0) return;
        fittedFor = (Screen.Width, Screen.Height);
        camera.Transform.Position = new Vector3(center.X, center.Y, CameraDepth);
        camera.OrthographicSize = GetOrthographicSize(size);
    }

    public static float GetOrthographicSize(Vector2 size) => GetOrthographicSize(size, (float)Screen.Width / Screen.Height);

    public static float GetOrthographicSize(Vector2 size, float screenAspect)
    {
        var target = size.X / size.Y;
        return screenAspect >= target ? size.Y / 2f : size.Y / 2f * target / screenAspect;
    }
}
