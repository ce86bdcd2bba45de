using Platform.Hosting;
using Platform.Rendering;
using StorySystem;

namespace Game.Tests.Activities.Story;

/// A flat story picture on a headless host: an orthographic camera framing 16 × 12.8 units round the origin and
/// a finger to touch it with.
public sealed class StoryPicture : IDisposable
{
    public readonly HeadlessHost Host = new(new HostOptions { LogToFile = false });
    public readonly StoryFinger Finger;

    public StoryPicture()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 6.4f;
        camera.Transform.Position = new Vector3(0f, 0f, -5f);
        Finger = new StoryFinger(Host);
        Host.StepFrames(1);
    }

    public static T Point<T>(Vector3 at, float radius = 2f) where T : TouchPoint, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.Position = at;
        var point = obj.AddComponent<T>();
        point.radius = radius;
        return point;
    }

    /// A touch that came down at a world position, for calling points and effectors directly.
    public static TouchInfo TouchAt(Vector3 world) => new(StoryFinger.OnScreen(world), 7);

    public void Dispose() => Host.Dispose();
}
