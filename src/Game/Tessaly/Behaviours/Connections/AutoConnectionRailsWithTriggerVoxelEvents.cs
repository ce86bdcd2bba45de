namespace Tessaly;

/// Behaves exactly as a slide pipe.
public class AutoConnectionRailsWithTriggerVoxelEvents : AutoConnectionSlidePipeVoxelEvents
{
    public int layer;
}
