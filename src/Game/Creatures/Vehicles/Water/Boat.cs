namespace Gameplay;

/// A boat the player may drive or stand on.
public class Boat : Behaviour
{
    public BoatData boatData = new();
}
