/*
 * Instantiates the display template as a child of each spawned monster, keeping the template's
 * local placement, and does nothing when no template is set.
 */
namespace SurvivalMobSpawning;

/// Puts a health bar over each monster.
public class AddHPDisplay : AbstractSpawnSpawningBehaviour
{
    public GameObject? healthDisplayTemplate;

    public override void AfterSpawn(GameObject spawnedMonster, int wave, int iteration, int index)
    {
        if (healthDisplayTemplate == null) return;
        Instantiate(healthDisplayTemplate).Transform.SetParent(spawnedMonster.Transform, false);
    }
}
