namespace Tessaly;

/// What spawner blocks ask of the mobs manager; the creatures area registers it as an <see cref="Common.Managers.AreaService{T}"/>.
public interface IMobsSpawning
{
    /// Plans the chunk's animals from the spawner's place, once per chunk.
    void RegisterSpawnerOn(ChunkData chunk, Vector3 worldPos, byte spawnerRotation);

    /// Spawns countFrom..countTo copies of a template around a place, once per chunk; a y rotation of -1 is random.
    void RegisterCustomMobSpawner(ChunkData chunk, GameObject template, Vector3 worldPos, int countFrom, int countTo, float yRotation);

    /// One mob of a template, tamed at once, facing a random way.
    void PlanTamedSpawn(GameObject template, Vector3 position);

    /// Gives a person made from a placed block its looks and behaviour from one random value in 0..1.
    void InitHuman(GameObject person, float random);
}
