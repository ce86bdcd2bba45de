namespace Events;

/// Raised on the event bus when the player uses an interactive object; <see cref="unique"/> marks the first use of one with a use indicator.
public class UsedInteractiveObject(bool unique)
{
    public bool unique = unique;
}
