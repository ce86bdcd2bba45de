using Common.Managers;
using Tessaly;

namespace Gameplay;

/// Drives the ridden train from the throttle and holds it in front of a switch until a way is chosen.
public class TrainControlsOverrideManager : Manager
{
    public TrainMountable? currentTrain;
    public bool canTrainMove = true;
    public AutoConnectionRailsVoxelEvents? currentForwardRail;
    public VoxelInfo? currentForwardVoxelInfo;
    public Vector3 currentMoveDir;

    public override void Init()
    {
    }

    public void OnSwitchApproached(VoxelInfo forwardVoxelInfo, AutoConnectionRailsVoxelEvents forwardRail, Vector3 moveDir, TrainMountable train)
    {
        if (train != currentTrain) return;
        currentForwardRail = forwardRail;
        currentForwardVoxelInfo = forwardVoxelInfo;
        currentMoveDir = Vector3.Normalize(moveDir);
        canTrainMove = false;
    }
}
