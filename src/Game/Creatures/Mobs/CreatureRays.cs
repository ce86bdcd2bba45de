namespace Gameplay;

/// What creature rays test: every layer but 31.
public static class CreatureRays
{
    public const int Mask = ~(1 << 31);
}
