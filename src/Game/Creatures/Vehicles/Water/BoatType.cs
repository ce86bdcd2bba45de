/*
 * Names the kinds of boat that BoatData can record in its boatType.
 */
namespace Gameplay;

public enum BoatType
{
    Wood = 0,
    Motor = 1,
    Yacht = 2,
    Fishing = 3,
    Tourist = 4,
    SportFishing = 5,
}
