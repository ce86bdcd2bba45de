using Platform.Rendering;

namespace Common.Behaviours;

/// Marks a camera's view for the authoring tool; only the camera look-up works while the game runs.
public class PermanentCameraGizmo : Behaviour
{
    public Color color = Color.White;
    public float maxFar = 1000f;
    public float maxAspect = 2f;

    private Camera? cached;

    public Camera? GetCamera() => cached ??= GetComponent<Camera>();
}
