using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// Makes a destroyed world object (a tree) fall over in the direction the player faces instead of vanishing.
public class MeshFallerBehaviour : AbstractInteractiveDestroyBehaviour
{
    public GameObject? template;

    public override void Destroy(GameObject destroyed)
    {
        if (template == null) return;
        var copy = EngineObject.Instantiate(template, destroyed.Transform.Position, destroyed.Transform.Rotation);
        var direction = PlayerGraphic.controlledPlayerInstance?.Transform.Forward ?? Vector3.UnitZ;
        copy.GetComponent<Fall>()?.Init(destroyed, direction);
        CameraRig.Instance?.Shake(0.1f, 0.1f);
    }
}
