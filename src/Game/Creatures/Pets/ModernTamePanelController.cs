using Gameplay;
using GameUI;
using Platform.UI;

namespace ModernUI.States;

/// The modern floating taming panel: it keeps following the creature while it lingers, unseen while the creature is
/// not in front of the camera.
public class ModernTamePanelController : TamePanelController
{
    /// About 72.5 degrees off the view's forward direction.
    public const float MinFacing = 0.3f;

    public void ShowAndPositionWhenDisabling(Transform overWhat, Pettable pettable)
    {
        ArgumentNullException.ThrowIfNull(overWhat);
        ArgumentNullException.ThrowIfNull(pettable);
        var group = GetComponent<CanvasGroup>();
        if (Mob.MainCamera() is not { } camera) return;
        var view = camera.Transform;
        var towards = overWhat.Position - view.Position;
        var facing = towards.LengthSquared() > 0 ? Vector3.Dot(view.Forward, Vector3.Normalize(towards)) : 1f;
        if (facing < MinFacing)
        {
            if (group != null) group.Alpha = 0;
            return;
        }
        if (group != null) group.Alpha = 1;
        MoveOver(overWhat, pettable);
    }
}
