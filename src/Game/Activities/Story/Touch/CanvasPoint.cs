using Platform.Rendering;

namespace StorySystem;

/// A marker on the story picture whose place on the screen other helpers fit interface pieces to.
public class CanvasPoint : Behaviour
{
    public Vector2 GetPixelPosition()
    {
        var camera = Camera.Main;
        if (camera == null) return Vector2.Zero;
        var screen = camera.WorldToScreenPoint(Transform.Position);
        return new Vector2(screen.X, screen.Y);
    }
}
