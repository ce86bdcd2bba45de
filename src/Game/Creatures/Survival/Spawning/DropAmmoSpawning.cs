using Gameplay;

namespace SurvivalMobSpawning;

/// Where the ammunition stock is kept, a spawned monster leaves boxes of its kinds when it falls.
public class DropAmmoSpawning : AbstractSpawnSpawningBehaviour
{
    public override void AfterSpawn(GameObject spawnedMonster, int wave, int iteration, int index)
    {
        if (SurvivalContextsBroadcaster.instance.GetContext<AmmoContext>() is not { } ammo) return;
        spawnedMonster.AddComponent<DropAmmo>().ammoTemplates = ammo.ammoTemplates;
    }
}
