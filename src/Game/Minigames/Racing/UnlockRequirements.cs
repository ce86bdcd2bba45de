namespace Cars;

/// How a racer vehicle is obtained.
public enum UnlockRequirements
{
    MONEY = 0,
    ACHIEVEMENT_UNLOCK_ALL = 1,
    DAILY_REWARD = 2,
}
