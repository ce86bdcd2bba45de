namespace Common.Managers;

/// What one refill of limited rarity blocks restores.
public enum RefillType
{
    SINGLE = 0,
    CATEGORY = 1,
    ALL = 2,
}
