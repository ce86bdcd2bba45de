namespace Tessaly;

/// A block that stands for a look of the player's own vehicle: choosing it in the furniture list changes that look
/// instead of putting the block in hand.
public class ChangeBoundVehicleVoxelEvents : DefaultVoxelEvents
{
    public int graphicIndex;
}
