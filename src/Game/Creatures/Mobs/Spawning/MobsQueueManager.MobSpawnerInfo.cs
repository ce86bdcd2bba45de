using Common.Utils;

namespace Gameplay;

public partial class MobsQueueManager
{
    /// A batch waiting for its creature to be unlocked, with the draw and generator it had.
    public readonly record struct MobSpawnerInfo(Vector3 pos, float yRotation, float radius, float random, DeterministicRNG rng, MobsManager.MobSpawnConfig spawnConfig);
}
