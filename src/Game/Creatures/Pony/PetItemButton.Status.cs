/*
 * Names the three cases on which PetItemButton's look and click depend.
 */
namespace Gameplay;

public partial class PetItemButton
{
    public enum Status
    {
        UNLOCKED = 0,
        LOCKED = 1,
        HIDDEN = 2,
    }
}
