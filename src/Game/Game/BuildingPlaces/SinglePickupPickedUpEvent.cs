namespace Events;

/// Raised when a single pickup is collected; the pickup is known by the point it was spawned at.
public class SinglePickupPickedUpEvent(Vector3 location)
{
    public Vector3 location = location;
}
