/*
 * Listens to several touch points, strikes each off the list as it reports, and hands the last
 * one's touch to the effector before removing itself.
 */
namespace StorySystem;

/// Runs one effect once every one of several points is done, in any order.
public class MultiplePointsEffector : Behaviour
{
    public List<TouchPoint> touchPoints = [];
    public BaseEffector? effector;

    /// <summary>
    /// Keeps the handler made for each point, because only that same delegate can be unsubscribed
    /// later.
    /// </summary>
    private readonly Dictionary<TouchPoint, Action<TouchInfo>> listening = [];

    protected override void OnEnable()
    {
        foreach (var point in touchPoints)
        {
            if (listening.ContainsKey(point)) continue;
            Action<TouchInfo> handler = touch => OnDone(touch, point);
            listening[point] = handler;
            point.onDone += handler;
        }
    }

    protected override void OnDisable()
    {
        foreach (var (point, handler) in listening)
            if (point) point.onDone -= handler;
        listening.Clear();
    }

    public void OnDone(TouchInfo touch, TouchPoint point)
    {
        // Remove returns false for a point no longer listed, so its repeated report is ignored.
        if (!touchPoints.Remove(point)) return;
        if (touchPoints.Count > 0) return;
        effector?.OnDone(touch);
        Destroy(this);
    }
}
