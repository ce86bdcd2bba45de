using Common.Managers;
using States;
using Tessaly;

namespace Gameplay;

/// Scatters a few resource pickups above a destroyed world object (a rock, a crate).
public class ResourceSpawnDestoyBehaviour : AbstractInteractiveDestroyBehaviour
{
    /// How high above the object the pickups appear.
    public const float spawnHeight = 4f;

    public int minResources = 1;
    public int maxResources = 2;
    public ushort[] resourcesId = [];

    public override void Destroy(GameObject destroyed)
    {
        var crafting = Manager.GetIfPresent<CraftingManager>();
        if (crafting == null || resourcesId.Length == 0) return;
        var count = GlobalRandom.Range(minResources, maxResources + 1);
        for (var i = 0; i < count; i++)
        {
            var position = destroyed.Transform.Position + GlobalRandom.InsideUnitSphere + new Vector3(0, spawnHeight, 0);
            crafting.SpawnResource(position, resourcesId[GlobalRandom.Range(0, resourcesId.Length)], false);
        }
    }
}
