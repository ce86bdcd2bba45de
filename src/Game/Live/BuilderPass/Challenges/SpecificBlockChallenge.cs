using Tessaly;
using UEM;

namespace BuilderPass;

/// One kind of block, by hand or by a blueprint.
public class SpecificBlockChallenge : BlockPlacedChallenge
{
    public Voxel? requiredVoxel;

    public override void OnBlockPlaced(EventContext context)
    {
        if (requiredVoxel != null && context.Translate<Events.BlockPlacedEvent>().placedVoxel == requiredVoxel) AddScore(1);
    }
}
