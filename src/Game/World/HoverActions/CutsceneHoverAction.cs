/*
 * Publishes a usable-cutscene fact while the aimed voxel's events are CutsceneVoxelEvents, and
 * removes it otherwise. Update remembers the voxel and its scene, and OnCutsceneUse plays them
 * from a new container through the player's movement. One context and one token serve all blocks,
 * so moving the token is enough when the aim passes from one cutscene block to another.
 */
using Common.Facts;
using Platform.Diagnostics;

namespace Tessaly;

/// Offers to play the scene of the cut-scene block the camera aims at.
public class CutsceneHoverAction : HoverAction
{
    public readonly InteractiveObjectContext cutsceneContext;
    public VoxelInfo? lastVoxelHit;
    public VoxelEvents? hoveredEvents;
    public CutsceneVoxelEvents? cutscene;

    public CutsceneHoverAction(HoverActionsConnector connector) : base(connector) =>
        cutsceneContext = new InteractiveObjectContext { obj = voxelContextToken, useAction = OnCutsceneUse };

    public override void Update(RaycastHitInfo hitInfo)
    {
        base.Update(hitInfo);
        if (hitInfo.voxelHit is { } voxel)
        {
            hoveredEvents = VoxelEventsInstancesCache.GetInstanceForVoxelId(voxel.GetVoxel());
            // Kept when the aim leaves the voxel, unlike hoveredEvents, whose reset to null is
            // what withdraws the offer.
            lastVoxelHit = voxel;
        }
        else hoveredEvents = null;
        if (hoveredEvents is CutsceneVoxelEvents found && lastVoxelHit != null)
        {
            cutscene = found;
            voxelContextToken.Transform.Position = Engine.VoxelInfoToPosition(lastVoxelHit);
            GameplayFacts.get?.AddFactIfNotExisting(Fact.IN_FRONT_OF_USABLE_CUTSCENE, cutsceneContext);
            return;
        }
        GameplayFacts.get?.RemoveFactContext(Fact.IN_FRONT_OF_USABLE_CUTSCENE, cutsceneContext);
    }

    /// The scene plays in a container standing on the block, turned as the block is.
    public void OnCutsceneUse()
    {
        // A scene without an animator controller is refused here, although Update offers it.
        if (cutscene?.cutsceneAnimatorController == null || lastVoxelHit == null)
        {
            Log.Warning("Tried to play Cutscene with null animator!");
            return;
        }
        var movement = hoverContext.movement;
        if (movement == null) return;
        // Checked before the container is created, so a refused start leaves no empty object in
        // the world.
        if (movement.movementBlock)
        {
            Log.Info("Can't start cutscene during another cutscene.");
            return;
        }
        var container = new GameObject("CutsceneContainer");
        container.Transform.Position = Engine.VoxelInfoToPosition(lastVoxelHit);
        // Turns the container about the vertical axis by the block's final rotation, so the scene
        // faces as the block does.
        container.Transform.Rotate(Vector3.UnitY, lastVoxelHit.GetVoxelFinalRotationInDegrees());
        movement.StartCutscene(container, cutscene);
    }
}
