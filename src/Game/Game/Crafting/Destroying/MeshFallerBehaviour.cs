using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// Makes a destroyed world object (a tree) fall over in the direction the player faces instead of vanishing.
public class MeshFallerBehaviour : AbstractInteractiveDestroyBehaviour
{
    public GameObject? fallTemplate;

    public override void Destroy(GameObject destroyed)
    {
        if (fallTemplate == null) return;
        var copy = EngineObject.Instantiate(fallTemplate, destroyed.Transform.Position, destroyed.Transform.Rotation);
        var direction = Engine.Player?.Transform.Forward ?? Vector3.UnitZ;
        copy.GetComponent<Fall>()?.Init(destroyed, direction);
        CameraRig.Instance?.Shake(0.1f, 0.1f);
    }
}
