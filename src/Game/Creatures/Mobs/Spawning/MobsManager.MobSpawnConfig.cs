namespace Gameplay;

public sealed partial class MobsManager
{
    /// One kind of creature a spawner may make: how likely, how many, when and where.
    public sealed class MobSpawnConfig
    {
        public GameObject? template;
        public float weight = 1f;
        public int spawnCountFrom = 1;
        public int spawnCountTo = 10;
        public SpawnTime spawnTime = SpawnTime.BOTH;
        public MobType mobType = MobType.GROUND;
        /// A fixed heading in degrees; 0 leaves the heading to the spawn call.
        public float desiredYRotation;
        public bool tameOnSpawn;

        public MobSpawnConfig()
        {
        }

        public MobSpawnConfig(GameObject template) => this.template = template;

        public bool canSpawnInWater => mobType is MobType.FLYING or MobType.SWIMMING;

        public bool canSpawnOnGround => mobType is MobType.GROUND or MobType.FLYING;
    }
}
