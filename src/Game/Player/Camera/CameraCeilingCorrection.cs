/*
 * Casts a ray up past the camera each Update: a terrain hit moves cameraParent, and the first miss
 * restores its saved local position.
 */
using Platform.Physics;

namespace Tessaly;

/// Lowers the camera under a terrain ceiling just above it, and puts it back once the ceiling is gone.
public class CameraCeilingCorrection : Behaviour
{
    public Transform? cameraParent;
    public float offset = 0.2f;
    public float change;
    public Vector3 defaultPosition;
    public bool insideCeiling;

    protected override void Update()
    {
        if (cameraParent == null) return;
        var origin = Transform.Position - new Vector3(0, offset, 0);
        // With offset 0.2, camera and parent at Y 5 and a ceiling at 5.1, the parent drops to 4.9
        // and change becomes -0.1; the next ray grows to 0.5 and still ends at 5.2.
        if (Physics.Raycast(origin, Vector3.UnitY, out var hit, 2 * offset - change, 1 << Engine.TerrainLayer, QueryTriggerInteraction.Ignore))
        {
            if (!insideCeiling)
            {
                // Saved on the first hit alone, before the parent is lowered.
                defaultPosition = cameraParent.LocalPosition;
                insideCeiling = true;
            }
            var height = hit.Point.Y - offset;
            change += height - cameraParent.Position.Y;
            cameraParent.Position = cameraParent.Position with { Y = height };
        }
        else if (insideCeiling)
        {
            cameraParent.LocalPosition = defaultPosition;
            change = 0;
            insideCeiling = false;
        }
    }
}
