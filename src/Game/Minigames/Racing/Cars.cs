namespace Minigames.Racing;

/// The traffic racer's cars.
public static class Cars
{
    /// The upgrades a car can be given; the racer names them.
    public enum Upgrades;
}
