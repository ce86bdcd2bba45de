using Tessaly;

namespace Events;

/// A reward is about to place a block next to the player's last built blueprint.
public readonly struct SpawnedNearBlueprintEvent(Voxel voxel)
{
    public readonly Voxel voxel = voxel;
}
