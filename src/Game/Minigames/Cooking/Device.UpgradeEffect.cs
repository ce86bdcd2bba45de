namespace Gameplay;

public abstract partial class Device
{
    /// What an upgrade drives; its settings name is the lower-case name.
    public enum UpgradeEffect
    {
        SPEED = 0,
        CAPACITY = 1,
        COINS = 2,
        BURN_TIME = 3,
        PATIENCE = 4,
        WALKING_SPEED = 5,
        TIPS = 6,
    }
}
