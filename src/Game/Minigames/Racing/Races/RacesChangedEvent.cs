namespace Events;

/// Raised when the races offered in the world changed, so the list is saved.
public class RacesChangedEvent;
