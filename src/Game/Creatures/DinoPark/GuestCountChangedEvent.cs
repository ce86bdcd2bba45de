namespace Gameplay;

/// Raised when the park's guest count changed; carries the count after the change.
public struct GuestCountChangedEvent
{
    public int currentGuests;
}
