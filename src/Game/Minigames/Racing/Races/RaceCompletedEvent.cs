using Minigames.Racing;

namespace Events;

/// Raised when a street race or a whole series was won.
public class RaceCompletedEvent
{
    public Race? race;
}
