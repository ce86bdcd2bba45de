namespace StorySystem;

/// Done once its touch point's gesture is.
public class TouchPointRequirement : ActionRequirement
{
    public TouchPoint? touchPoint;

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
