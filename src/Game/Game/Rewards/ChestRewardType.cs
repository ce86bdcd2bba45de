namespace States;

/// The categories of a chest's claim panels.
public enum ChestRewardType
{
    DEFAULT = 0,
    COMMON_BLOCKS = 1,
    RARE_BLOCKS = 2,
    LEGENDARY_BLOCKS = 3,
    HARD_CURRENCY = 4,
    RESOURCES = 5,
}
