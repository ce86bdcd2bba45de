namespace Events;

/// Raised on the event bus when the player reaches a new level.
public class LevelupEvent(int currentLevel)
{
    public readonly int currentLevel = currentLevel;
}
