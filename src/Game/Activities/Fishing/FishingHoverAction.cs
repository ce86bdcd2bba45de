using Common.Facts;
using Common.Managers;
using Gameplay;
using States;

namespace Tessaly;

/// Offers fishing while open water lies in front of the player within reach; the tap turns the player to the water,
/// sets how far the line goes and opens the fishing screen.
public class FishingHoverAction : HoverAction
{
    public const float ProbeDistance = 3f;
    public const int LookAlong = 9;
    public const float BoatThrow = 10f;

    public readonly NearbyWaterContext fishingContext = new();
    public PlayerFishingController? playerFishingController;
    public Vector3 forwardPosition;
    public Index lastPlayerVoxelIndex;
    private ChunkData? lastPlayerChunk;
    public VoxelInfo? firstWaterBlock;
    public int radius = 2;

    public FishingHoverAction(HoverActionsConnector connector) : base(connector) => fishingContext.OnFishingAction = OnFishing;

    public override void Update(RaycastHitInfo hitInfo)
    {
        base.Update(hitInfo);
        // The settings may switch fishing on after the player was made.
        if (Manager.GetIfPresent<FishingManager>() is not { isFishingEnabled: true }) return;
        if (playerFishingController == null || !playerFishingController)
            playerFishingController = PlayerFishingController.Find();
        if (playerFishingController != null) CheckNearbyVoxels(false);
    }

    public void CheckNearbyVoxels(bool recheckWaterBlock)
    {
        if (playerFishingController == null) return;
        var player = playerFishingController.Transform;
        forwardPosition = player.Position + player.Forward * ProbeDistance;
        var voxel = Engine.PositionToVoxelInfo(forwardPosition);
        if (recheckWaterBlock)
        {
            lastPlayerVoxelIndex = Index.zero;
            lastPlayerChunk = null;
            firstWaterBlock = null;
        }
        // The same cell of another chunk is another place.
        if (voxel == null || (voxel.index == lastPlayerVoxelIndex && ReferenceEquals(voxel.chunk, lastPlayerChunk))) return;
        var nearby = IsPlayerNearbyWater(voxel.chunk, voxel.index, recheckWaterBlock);
        GameplayFacts.get?.SetContext(Fact.NEARBY_WATER, fishingContext, nearby);
    }

    /// Water open to the sky in the layers below the probe, within the fishing range; covered water met first ends it.
    public bool IsPlayerNearbyWater(ChunkData chunk, Index index, bool recheckWaterBlock)
    {
        ArgumentNullException.ThrowIfNull(chunk);
        lastPlayerVoxelIndex = index;
        lastPlayerChunk = chunk;
        radius = playerFishingController?.GetFishingRange() ?? radius;
        var deep = playerFishingController?.GetFishingDeep() ?? 3;
        for (var d = 1; d < deep; d++)
        for (var dz = -radius; dz <= radius; dz++)
        for (var dx = -radius; dx <= radius; dx++)
        {
            if (dx * dx + dz * dz > radius * radius) continue;
            var cell = chunk.GetVoxelInfo(index.x + dx, index.y - d, index.z + dz);
            if (cell == null || !IsWaterVoxel(cell.GetVoxel())) continue;
            if (!IsAirVoxel(cell.GetNearbyVoxelInfo(0, 1, 0)?.GetVoxel() ?? 1)) return false;
            if (recheckWaterBlock || firstWaterBlock == null) firstWaterBlock = cell;
            return true;
        }
        firstWaterBlock = null;
        return false;
    }

    public static bool IsWaterVoxel(ushort id) => id == Engine.usefulIDs.waterBlockID;

    public static bool IsAirVoxel(ushort id) => id == 0;

    public void OnFishing()
    {
        CheckNearbyVoxels(true);
        if (firstWaterBlock == null) return;
        PreparePlayerToFishing();
        Manager.GetIfPresent<StateMachineManager>()?.PushState<FishingState>(null);
    }

    /// Looks along the water: the side with more water wins, and the line goes as far as the water does.
    public void PreparePlayerToFishing()
    {
        if (firstWaterBlock == null || playerFishingController == null) return;
        var direction = WaterDirection(firstWaterBlock);
        if ((!playerFishingController.BoatFishing && direction != Vector3.Zero) || playerFishingController.HaveRotate)
            playerFishingController.TurnToWater(direction);
        var distance = direction.Length();
        if (distance == 0 || playerFishingController.isInBoat) distance = BoatThrow;
        if (Manager.GetIfPresent<FishingManager>() is { } fishing) fishing.distanceToOtherSide = distance;
    }

    public static Vector3 WaterDirection(VoxelInfo water)
    {
        ArgumentNullException.ThrowIfNull(water);
        int Count(int sx, int sz)
        {
            var n = 0;
            for (var i = 1; i <= LookAlong; i++)
            {
                var cell = water.chunk.GetVoxelInfo(water.index.x + sx * i, water.index.y, water.index.z + sz * i);
                if (cell == null || !IsWaterVoxel(cell.GetVoxel())) break;
                n++;
            }
            return n;
        }
        var plusZ = Count(0, 1);
        var minusZ = Count(0, -1);
        var minusX = Count(-1, 0);
        var plusX = Count(1, 0);
        return new Vector3(plusX - minusX, 0, plusZ - minusZ);
    }
}
