namespace StorySystem;

/// Done once its swipe point's swipe is.
public class SwipePointRequirement : ActionRequirement
{
    public SwipePoint? touchPoint;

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
