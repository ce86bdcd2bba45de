namespace Gameplay;

public sealed partial class MobsManager
{
    /// Where a kind lives, read from its navigator.
    public enum MobType
    {
        GROUND = 0,
        FLYING = 1,
        SWIMMING = 2,
        VEHICLE = 3,
    }
}
