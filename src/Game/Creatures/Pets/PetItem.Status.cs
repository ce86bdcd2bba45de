namespace Gameplay;

public partial class PetItem
{
    public enum Status
    {
        UNLOCKED = 0,
        /// Needs rewarded ads.
        LOCKED = 1,
        /// Must be found and tamed in the world.
        HIDDEN = 2,
    }
}
