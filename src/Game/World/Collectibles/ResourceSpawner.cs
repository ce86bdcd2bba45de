using Common.Managers;
using States;

namespace Gameplay;

/// Drops a few random crafting resources at its object, pushed apart: the loot of a waited object without coins.
public class ResourceSpawner : Behaviour
{
    public int resourcesToSpawn = 3;

    public void SpawnRandomResources()
    {
        if (Manager.GetIfPresent<CraftingManager>() is not { } crafting) return;
        for (var i = 0; i < resourcesToSpawn; i++) crafting.SpawnRandomResource(Transform.Position, true);
    }
}
