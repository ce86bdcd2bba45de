using Tessaly;

namespace Events;

/// Raised on the event bus when a block is placed by the player or by a blueprint under construction.
public class BlockPlacedEvent(Voxel placedVoxel, bool inBlueprint)
{
    public Voxel placedVoxel = placedVoxel;
    public bool inBlueprint = inBlueprint;
}
