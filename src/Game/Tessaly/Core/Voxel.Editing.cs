/*
 * Edits single cells of the world on behalf of the game: placing, destroying and changing blocks.
 * PlaceBlock checks the id, the chunk and the placing rule, writes the cell and then runs the new
 * block's place behaviour; for custom shapes the write waits for an animation. DestroyBlock may
 * hand the emptied cell back to PlaceBlock as water. ChangeBlock swaps a block without the placing
 * rule or the placed event. The behaviours come from VoxelEventsInstancesCache, and a block
 * without one is simply written.
 */
using Common.Managers;
using Gameplay;
using Platform.Core;
using Platform.Diagnostics;
using Platform.Rendering;

namespace Tessaly;

public partial class Voxel
{
    private static Transform? cachedCamera;

    /// The main camera's transform, taken once on first use; it orients placed blocks.
    public static Transform? cam
    {
        get
        {
            // The lookup repeats while the cached value tests false, so a main camera that appears
            // later is still found; until then callers get null and PlacedRotation falls back to
            // 0.
            if (!cachedCamera) cachedCamera = Camera.Main?.Transform;
            return cachedCamera;
        }
    }

    /// The quarter turn a rotatable block takes from the camera's forward vector.
    public static byte RotationFromCameraForward(Vector3 f)
    {
        // The first matching test wins, so a steep view such as (0.3, -0.9, -0.3) gives 2 although
        // the next test fits too. Looking along -z gives 2, along -x 3 and along +x 1; whatever
        // matches no test gets 0, which includes +z.
        if (f.X > -0.5f && f.X < 0.5f && f.Z < 0f) return 2;
        if (f.Z > -0.5f && f.Z < 0.5f && f.X < 0f) return 3;
        if (f.Z > -0.5f && f.Z < 0.5f && f.X > 0f) return 1;
        return 0;
    }

    /// The quarter turn a block put down now takes: a rotatable one faces away from the view.
    public static byte PlacedRotation(Voxel type) => type.canRotate && cam is { } camera ? RotationFromCameraForward(camera.Forward) : (byte)0;

    public static void PlaceBlock(VoxelInfo voxelForReplace, ushort voxelId)
    {
        if (!ChunkData.IsStorableId(voxelId))
        {
            Log.Error($"Tessaly: Block {voxelId} was not placed: ids from {ChunkData.FirstUnstorableId} up cannot be stored in the world's region files.");
            return;
        }
        // Read before any write, because the place behaviour is told what the cell held and the
        // write would erase it.
        var previous = voxelForReplace.GetVoxel();
        if (previous == ChunkData.MissingVoxel)
        {
            Log.Warning($"Tessaly: Block {voxelId} was not placed: the cell's chunk is not loaded.");
            return;
        }
        // Water has its own write path: it takes no rotation, skips CanBePlaced and raises no
        // placed event, but its place behaviour still runs.
        if (voxelId == Engine.usefulIDs.waterBlockID)
        {
            voxelForReplace.chunk.WriteWater(voxelForReplace.index, voxelId, updateMesh: true);
            RunEvents(voxelForReplace, voxelId, previous);
            return;
        }
        var type = Engine.GetVoxelType(voxelId);
        var rotation = PlacedRotation(type);
        // A refused block runs no place step and raises no event: nothing was placed.
        if (!CanBePlaced(voxelForReplace.GetVoxelType(), type)) return;
        if (type.VCustomMesh && !type.moveUvsByVTexture)
        {
            // Custom shapes animate into place first; a placement dropped because its cell still animates counts nothing.
            VoxelPlacedParticles.PlaceOrAnimate(type, Engine.VoxelInfoToPosition(voxelForReplace), rotation,
                doAfter: () =>
                {
                    // Runs with the rotation and previous id captured before the animation, so
                    // turning the camera meanwhile does not turn the block.
                    voxelForReplace.SetVoxel(voxelId, updateMesh: true, rotation);
                    RunEvents(voxelForReplace, voxelId, previous);
                },
                doBefore: () =>
                {
                    CountPlacedBlock(type);
                    RaiseBlockPlaced(type);
                });
            return;
        }
        // Raised ahead of the write, so a listener called at once still finds the old id in the
        // cell; the place behaviour below sees the new one.
        RaiseBlockPlaced(type);
        var cell = voxelForReplace.index;
        voxelForReplace.chunk.WriteVoxel(cell.x, cell.y, cell.z, voxelId, updateMesh: true, rotation);
        RunEvents(voxelForReplace, voxelId, previous);
    }

    private static void CountPlacedBlock(Voxel type) => Engine.GameRules?.CountPlacedBlock(type);

    private static void RaiseBlockPlaced(Voxel type) =>
        UEM.UniversalEventsMagistral.Instance.RaiseEvent(new Events.BlockPlacedEvent(type, inBlueprint: false), null, UEM.UniversalEventsMagistral.EventLifeTime.OneTime);

    public static void DestroyBlock(VoxelInfo? voxelInfo)
    {
        if (voxelInfo == null) return;
        var id = voxelInfo.GetVoxel();
        if (Engine.NotDestroyableBlocks.Contains(id)) return;
        // Called while the block is still in the cell, so the behaviour can read its id and
        // rotation before they are overwritten.
        VoxelEventsInstancesCache.GetInstanceForVoxelId(id)?.OnBlockDestroy(voxelInfo);
        var water = Engine.usefulIDs.waterBlockID;
        var chunk = voxelInfo.chunk;
        var i = voxelInfo.index;
        // Water above or at any of the four sides flows into the gap. The cell below is not
        // tested, so water underneath does not rise.
        if (chunk.GetVoxel(i.x, i.y + 1, i.z) == water
            || chunk.GetVoxel(i.x, i.y, i.z + 1) == water
            || chunk.GetVoxel(i.x, i.y, i.z - 1) == water
            || chunk.GetVoxel(i.x + 1, i.y, i.z) == water
            || chunk.GetVoxel(i.x - 1, i.y, i.z) == water)
            PlaceBlock(voxelInfo, water);
        else
            voxelInfo.SetVoxel(0, updateMesh: true, 0);
    }

    /// <summary>
    /// Only the behaviour of the new id is told, through OnBlockChange and after the write. The
    /// same id with another rotation still counts as a change.
    /// </summary>
    public static void ChangeBlock(VoxelInfo voxelInfo, ushort data, byte rotation)
    {
        if (!ChunkData.IsStorableId(data))
        {
            Log.Error($"Tessaly: Block {data} was not placed: ids from {ChunkData.FirstUnstorableId} up cannot be stored in the world's region files.");
            return;
        }
        // Nothing changes, so nothing is meshed or told: self-joining neighbours would otherwise rewrite each other for ever.
        if (voxelInfo.GetVoxel() == data && voxelInfo.GetVoxelRotation() == rotation) return;
        var cell = voxelInfo.index;
        voxelInfo.chunk.WriteVoxel(cell.x, cell.y, cell.z, data, updateMesh: true, rotation);
        VoxelEventsInstancesCache.GetInstanceForVoxelId(data)?.OnBlockChange(voxelInfo);
    }

    /// <summary>
    /// Uses the two-argument hook, which by default forwards to the one-argument form, so
    /// behaviours overriding either are reached.
    /// </summary>
    public static void RunEvents(VoxelInfo voxelForReplace, ushort voxelId, ushort previousVoxel) =>
        VoxelEventsInstancesCache.GetInstanceForVoxelId(voxelId)?.OnBlockPlace(voxelForReplace, previousVoxel);

    /// <summary>
    /// Only types marked isPlacingInWater are restricted: they need water in the cell now. Other
    /// types pass whatever the cell holds.
    /// </summary>
    public static bool CanBePlaced(Voxel voxelForReplace, Voxel voxelToPlace) =>
        !voxelToPlace.isPlacingInWater || voxelForReplace.index == Engine.usefulIDs.waterBlockID;
}
