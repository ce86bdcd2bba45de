namespace Gameplay;

public abstract partial class Device
{
    /// The tab of the upgrades screen a device is sold on.
    public enum Category
    {
        FOOD = 0,
        DEVICE = 1,
        FURNITURE = 2,
        NONE = 999,
    }
}
