/*
 * Replaces a dug ammunition chest with a handful of drops, each rolled separately as ammunition or
 * a random resource. All of it needs the game's host; without one the block is only destroyed in
 * the ordinary way.
 */
namespace Tessaly;

/// An ammunition chest: digging it drops a few ammunition pickups among resources and counts a treasure found.
public class AmmoChestVoxelEvents : DefaultVoxelEvents
{
    private const float AmmoChance = 0.2f;

    public List<GameObject> ammoTemplates = [];

    public override void OnBlockDestroy(VoxelInfo voxelInfo)
    {
        var host = BlockBehaviourHost.Current;
        if (host != null)
        {
            var at = SpawnerCells.CellPosition(voxelInfo);
            var drops = GlobalRandom.Range(1, 6);
            // The chest's coins set the size of each ammunition pickup, held within 1 to 4: 12
            // coins over 5 drops give 2.
            var each = Math.Clamp(host.ChestCoins / drops, 1, 4);
            for (var i = 0; i < drops; i++)
            {
                if (ammoTemplates.Count > 0 && GlobalRandom.Value <= AmmoChance)
                {
                    var ammo = ammoTemplates[GlobalRandom.Range(0, ammoTemplates.Count)];
                    EngineObject.Instantiate(ammo, at, Quaternion.Identity).GetComponent<IWorldPickup>()?.Init(each, at, true);
                }
                else host.SpawnRandomResource(at);
            }
            host.CountTreasureFound();
        }
        base.OnBlockDestroy(voxelInfo);
    }
}
