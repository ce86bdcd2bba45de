namespace Minigames.Racing;

/// What a road obstacle does to the vehicle that runs into it; only the first kind does anything yet.
public enum ObstacleType
{
    DESTROYING = 0,
    SLOWING_DOWN = 1,
    BONUS = 2,
}
