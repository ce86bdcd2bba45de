namespace StorySystem;

/// Done once its swipe point's swipe is.
public class SwipePointRequirement : PointRequirement<SwipePoint>
{
}
