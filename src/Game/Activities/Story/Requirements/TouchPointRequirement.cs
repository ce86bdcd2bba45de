namespace StorySystem;

/// Done once its touch point's gesture is.
public class TouchPointRequirement : PointRequirement<TouchPoint>
{
}
