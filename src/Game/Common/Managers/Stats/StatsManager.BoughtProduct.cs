namespace Common.Managers;

public partial class StatsManager
{
    /// <summary>The kind of block purchase; sent as its number.</summary>
    public enum BoughtProduct
    {
        INVALID = 0,
        BASIC_BLOCK = 1,
        FURNITURE_BLOCK = 2,
        ORGANIC_BLOCK = 3,
        CUSTOM_BLOCK = 4,
        UNLOCK_ALL_BASIC = 5,
        UNLOCK_ALL_FURNITURE = 6,
        UNLOCK_ALL_CUSTOM = 7,
        UNLOCK_ALL_ORGANIC = 8,
        CLOTHES = 9,
        TANK = 10,
        CONSUMABLE = 11,
    }
}
