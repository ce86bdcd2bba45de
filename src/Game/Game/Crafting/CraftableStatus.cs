namespace Gameplay;

/// What a recipe cell shows; stored and compared as integers.
public enum CraftableStatus
{
    NoResources = 0,
    Craftable = 1,
    Locked = 2,
    Undefined = 3,
    FullyUpgraded = 4,
    Hidden = 5,
}
