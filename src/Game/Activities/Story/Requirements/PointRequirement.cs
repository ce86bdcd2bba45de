namespace StorySystem;

/// Done once its point's gesture is: it listens from its start until the point reports.
public abstract class PointRequirement<T> : ActionRequirement where T : TouchPoint
{
    public T? touchPoint;

    protected override void Start()
    {
        if (touchPoint == null) return;
        touchPoint.onDone -= TouchPointDone;
        touchPoint.onDone += TouchPointDone;
    }

    public void TouchPointDone(TouchInfo info)
    {
        if (touchPoint != null) touchPoint.onDone -= TouchPointDone;
        isDone = true;
    }
}
