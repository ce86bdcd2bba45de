using Common.Facts;

namespace Tessaly;

/// Offers to switch the switchable block the camera aims at.
public class SwitchHoverAction : HoverAction
{
    public VoxelEvents? hoveredEvents;
    public SwitchableVoxelContext? context;

    public SwitchHoverAction(HoverActionsConnector connector) : base(connector)
    {
    }

    private static GameplayFacts? Facts => GameplayFacts.get;

    public override void Update(RaycastHitInfo hitInfo)
    {
        base.Update(hitInfo);
        var voxel = hitInfo.voxelHit;
        hoveredEvents = voxel != null ? VoxelEventsInstancesCache.GetInstanceForVoxelId(voxel.GetVoxel()) : null;
        if (hoveredEvents is SwitchVoxelEvents && voxel != null)
        {
            // The same switch is the same chunk and cell, not only the same cell of some chunk.
            if (context == null || !VoxelHoverAction.IsSameVoxel(context.voxelInfo, voxel)) CreateContext(voxel);
            Facts?.AddFact(Fact.IN_FRONT_OF_SWITCHABLE_VOXEL, context);
            return;
        }
        if (context == null) return;
        Facts?.RemoveFactContext(Fact.IN_FRONT_OF_SWITCHABLE_VOXEL, context);
        context = null;
    }

    public void CreateContext(VoxelInfo info)
    {
        if (context != null) Facts?.RemoveFactContext(Fact.IN_FRONT_OF_SWITCHABLE_VOXEL, context);
        context = new SwitchableVoxelContext { voxelInfo = info, useAction = OnSwitch };
    }

    /// Switches the block aimed at now.
    public void OnSwitch()
    {
        if (hoveredEvents is not SwitchVoxelEvents switcher || hitInfo.voxelHit is not { } voxel) return;
        // A switch used once no longer needs its marker.
        if (switcher.templateInstance is { } spawned && spawned) spawned.GetComponent<UsableIndicator>()?.Interact();
        switcher.Switch(voxel);
    }
}
