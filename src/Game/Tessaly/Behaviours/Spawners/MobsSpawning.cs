using Common.Managers;

namespace Tessaly;

/// Holds the game's <see cref="IMobsSpawning"/>; none in a bare engine, where mob spawners spawn nothing.
public static class MobsSpawning
{
    private static IMobsSpawning? current;

    public static IMobsSpawning? Current
    {
        get
        {
            GameAreas.Join();
            return current;
        }
        set => current = value;
    }
}
