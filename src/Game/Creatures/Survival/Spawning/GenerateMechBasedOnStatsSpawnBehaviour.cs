using SurvivalMobSpawning;

namespace Gameplay;

/// A spawned mech wears parts as strong as its statistics: more hit points a heavier body, harder shots a bigger
/// gun, more speed longer legs.
public class GenerateMechBasedOnStatsSpawnBehaviour : AbstractSpawnSpawningBehaviour
{
    public override void AfterSpawn(GameObject spawnedMonster, int wave, int iteration, int index)
    {
        ArgumentNullException.ThrowIfNull(spawnedMonster);
        if (spawnedMonster.GetComponentInChildren<FormChanger>() is not { } changer) return;
        var enemy = spawnedMonster.GetComponent<ShootingEnemy>();
        var maxHp = spawnedMonster.GetComponentInChildren<Health>()?.maxHp ?? 0f;
        changer.SetFromStats(maxHp, enemy?.dmgShoot ?? 0, enemy?.wanderSpeed ?? 0f);
    }
}
