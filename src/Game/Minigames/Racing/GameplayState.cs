namespace TrafficRacer;

/// The traffic racer's run; for now only the road speed the streaming scenery moves with.
public static class GameplayState
{
    /// Set to 2 when a run starts; the racer's gameplay changes it.
    public static float scrollSpeed;
}
