using Platform.Input;
using Platform.Rendering;

namespace StorySystem;

/// One finger on a story picture, from touch-down to lift: the screen positions it passed through.
public class TouchInfo
{
    public int fingerId;
    public TouchPhase _touchPhase = TouchPhase.Began;
    /// Screen pixels; the first position is where the finger came down.
    public List<Vector2> path = [];
    /// A resting finger records nothing and raises no moves.
    public float minDistance = 2f;
    public Action<TouchInfo>? onMoved;
    public Action<TouchInfo>? onEnded;

    public TouchInfo(Vector2 startPoint, int fingerId)
    {
        path.Add(startPoint);
        this.fingerId = fingerId;
    }

    public TouchPhase touchPhase
    {
        get => _touchPhase;
        set
        {
            if (value == TouchPhase.Moved) onMoved?.Invoke(this);
            else if (value == TouchPhase.Ended) onEnded?.Invoke(this);
            _touchPhase = value;
        }
    }

    public bool TryAddPoint(Vector2 point)
    {
        if (Vector2.Distance(path[^1], point) <= minDistance) return false;
        path.Add(point);
        touchPhase = TouchPhase.Moved;
        return true;
    }

    public void EndTouch() => touchPhase = TouchPhase.Ended;

    /// A path position on the story plane (depth 0); past the end of the path it is the zero vector.
    public Vector3 WorldPoint(int index, Camera? camera = null)
    {
        if (index < 0 || index >= path.Count) return Vector3.Zero;
        camera ??= Camera.Main;
        return camera == null ? new Vector3(path[index], 0f) : OnStoryPlane(camera, path[index]);
    }

    public Vector3 LastWorldPoint(Camera? camera = null) => WorldPoint(path.Count - 1, camera);

    public Vector3 FirstWorldPoint(Camera? camera = null) => WorldPoint(0, camera);

    // Where the ray through the pixel meets the plane z = 0, so a tilted or perspective camera hits the picture too.
    private static Vector3 OnStoryPlane(Camera camera, Vector2 pixel)
    {
        var ray = camera.ScreenPointToRay(new Vector3(pixel, 0f));
        if (MathF.Abs(ray.Direction.Z) < 1e-6f)
        {
            var flat = camera.ScreenToWorldPoint(new Vector3(pixel, 0f));
            return flat with { Z = 0f };
        }
        var along = -ray.Origin.Z / ray.Direction.Z;
        var hit = ray.Origin + ray.Direction * along;
        return hit with { Z = 0f };
    }
}
