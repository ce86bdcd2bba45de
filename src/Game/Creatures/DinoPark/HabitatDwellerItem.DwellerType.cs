/*
 * Numbers the habitat kinds; HabitatBlueprint.Init casts a plain int to them.
 */
namespace Gameplay;

public partial class HabitatDwellerItem
{
    public enum DwellerType
    {
        Land = 0,
        Water = 1,
        Air = 2,
    }
}
