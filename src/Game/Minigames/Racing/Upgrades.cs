namespace Cars;

/// What a racer vehicle can be upgraded in; the names are stored as written.
public enum Upgrades
{
    BOOST_LENGTH = 0,
    CONTROLABILITY = 1,
    DURABILITY = 2,
    FUEL = 3,
}
