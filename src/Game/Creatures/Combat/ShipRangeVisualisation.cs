using Platform.Rendering;

namespace Gameplay;

/// Draws a weapon's firing cone as a line that widens with its length.
public class ShipRangeVisualisation : Behaviour
{
    public LineRenderer? lineRenderer;
    public WeaponController? weaponController;

    protected override void Update()
    {
        if (lineRenderer == null || weaponController == null) return;
        lineRenderer.StartWidth = 0;
        lineRenderer.EndWidth = Vector3.Distance(lineRenderer.GetPosition(0), lineRenderer.GetPosition(1)) * weaponController.maxDotRotation * 2;
    }
}
