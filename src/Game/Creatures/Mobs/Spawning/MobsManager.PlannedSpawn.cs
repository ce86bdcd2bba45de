namespace Gameplay;

public sealed partial class MobsManager
{
    /// A creature waiting for its time; a road spawner's heading travels with it.
    public sealed record PlannedSpawn(MobSpawnConfig config, Vector3 pos, float spawnTime, int petId, object? pet, float randomNumber, float yRotation);
}
