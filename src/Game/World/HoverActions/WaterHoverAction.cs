using Common.Facts;
using Platform.Rendering;

namespace Tessaly;

/// Keeps the fact that open water lies in front of the player, checked again only when the probe enters another voxel.
public class WaterHoverAction : HoverAction
{
    public const float ProbeDistance = 3f;

    public readonly NearbyWaterContext waterContext = new();
    public Vector3 forwardPosition;
    public Index lastPlayerVoxelIndex;
    public VoxelInfo? firstWaterBlock;
    public int radius = 2;
    public Transform? playerTransform;

    public WaterHoverAction(HoverActionsConnector connector) : base(connector)
    {
    }

    public override void Update(RaycastHitInfo hitInfo)
    {
        base.Update(hitInfo);
        if (playerTransform == null || !playerTransform) playerTransform = CameraRig.Instance?.Anchor;
        if (playerTransform != null) CheckNearbyVoxels(playerTransform);
    }

    /// How far ahead of the player the probe goes.
    protected virtual float probeDistance => ProbeDistance;

    private void CheckNearbyVoxels(Transform player)
    {
        forwardPosition = player.Position + player.Forward * probeDistance;
        var voxel = Engine.PositionToVoxelInfo(forwardPosition);
        if (voxel == null || !CanExamine(voxel) || voxel.index == lastPlayerVoxelIndex) return;
        GameplayFacts.get?.SetContext(Fact.NEARBY_WATER, waterContext, Offers(voxel));
    }

    /// A probe that may not be examined yet leaves the fact as it is.
    protected virtual bool CanExamine(VoxelInfo probe) => true;

    protected virtual bool Offers(VoxelInfo probe) => IsPlayerNearbyWater(probe.chunk, probe.index);

    /// Water in the layers below the probe that is open to the sky; a solid block right above the first water met ends it.
    public bool IsPlayerNearbyWater(ChunkData chunk, Index index)
    {
        lastPlayerVoxelIndex = index;
        var water = Engine.usefulIDs.waterBlockID;
        for (var d = 1; d < radius; d++)
        for (var dz = -radius; dz <= radius; dz++)
        for (var dx = -radius; dx <= radius; dx++)
        {
            if (dx * dx + dz * dz > radius * radius) continue;
            var cell = chunk.GetVoxelInfo(index.x + dx, index.y - d, index.z + dz);
            if (cell == null || cell.GetVoxel() != water) continue;
            if (cell.GetNearbyVoxelInfo(0, 1, 0)?.GetVoxel() != 0) return false;
            firstWaterBlock ??= cell;
            return true;
        }
        firstWaterBlock = null;
        return false;
    }
}
