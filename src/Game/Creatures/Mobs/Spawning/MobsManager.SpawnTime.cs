/*
 * Times of day a kind may spawn; BOTH skips the check.
 */
namespace Gameplay;

public sealed partial class MobsManager
{
    public enum SpawnTime
    {
        DAY = 0,
        NIGHT = 1,
        BOTH = 2,
    }
}
