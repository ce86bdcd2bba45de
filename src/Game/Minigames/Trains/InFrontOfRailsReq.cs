using Common.Facts;
using Tessaly;

namespace Gameplay;

/// Holds while the player aims at a rail block a train can be put on: the train placement marks that block.
public class InFrontOfRailsReq : TutorialRequirement
{
    public override bool IsFulfilled()
    {
        if (GameplayFacts.get?.GetFactContext<InteractiveObjectContext>(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT) is not { obj: { } marker }) return false;
        return Engine.PositionToVoxelInfo(marker.Transform.Position) is { } cell
            && VoxelEventsInstancesCache.GetInstanceForVoxelId(cell.GetVoxel()) is AutoConnectionRailsVoxelEvents;
    }
}
