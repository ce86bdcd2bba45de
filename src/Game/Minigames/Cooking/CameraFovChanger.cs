using Platform.Rendering;

namespace Cooking;

/// Opens the kitchen camera's view on squarer screens, so the whole restaurant fits on any of them.
public class CameraFovChanger : Behaviour
{
    public const float MAX_RATIO = 2f;
    public const float MIN_RATIO = 1.25f;

    public float minFov = 51f;
    public float maxFov = 75f;

    protected override void Start()
    {
        if (GetComponent<Camera>() is { } camera && Screen.Height > 0) camera.FieldOfView = FieldOfViewFor((float)Screen.Width / Screen.Height);
    }

    /// A 5:4 screen keeps the widest view, a 2:1 screen or wider the narrowest.
    public float FieldOfViewFor(float ratio)
    {
        var f = Math.Clamp(Math.Clamp(ratio - MIN_RATIO, 0f, MAX_RATIO - MIN_RATIO) / (MAX_RATIO - MIN_RATIO), 0f, 1f);
        return maxFov + (minFov - maxFov) * f;
    }
}
