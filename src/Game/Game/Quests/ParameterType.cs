namespace Gameplay;

/// What a quest's first parameter refers to.
public enum ParameterType
{
    Block = 0,
    Animal = 1,
    Resource = 2,
    Craftable = 3,
    None = 4,
}
