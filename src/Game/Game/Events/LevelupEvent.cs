namespace Events;

/// The player reached a level.
public class LevelupEvent
{
    public int currentLevel;
}
