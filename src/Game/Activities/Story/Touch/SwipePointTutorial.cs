namespace StorySystem;

/// The hand over a swipe point: it starts where the swipe does each time it shows.
public class SwipePointTutorial : TouchPointTutorial
{
    public SwipePoint? swipePoint;

    protected override void PlaceOnCreation()
    {
    }

    public override void StartTutorial()
    {
        base.StartTutorial();
        if (swipePoint == null) return;
        handRenderer.Transform.Position = swipePoint.Transform.Position;
        circleRenderer.Transform.Position = swipePoint.Transform.Position;
    }
}
