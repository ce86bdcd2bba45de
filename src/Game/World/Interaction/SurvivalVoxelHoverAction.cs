using Common.Managers;
using Gameplay;

namespace Tessaly;

/// Block editing in survival: while the fight is on the selection cube is gone and the aim is not followed.
public class SurvivalVoxelHoverAction : VoxelHoverAction
{
    public SurvivalVoxelHoverAction(HoverActionsConnector connector) : base(connector)
    {
    }

    public override void Update(RaycastHitInfo hitInfo)
    {
        if (Manager.GetIfPresent<SurvivalManager>()?.IsCombatTime() ?? false)
        {
            if (SelectedBlockGraphics is { } cube) cube.Enabled = false;
            return;
        }
        base.Update(hitInfo);
    }
}
