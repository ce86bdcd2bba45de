using Tessaly;

namespace Events;

/// Raised on the event bus when the player buys a block.
public class VoxelBoughtEvent
{
    public Voxel bought;

    public VoxelBoughtEvent(Voxel bought) => this.bought = bought;
}
