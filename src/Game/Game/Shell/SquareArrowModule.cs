/*
 * Shows where a world target lies by moving an arrow along the border of its parent rectangle.
 * SetTarget and IfTargetThisDisable raise static events that reach each living arrow, and OnUpdate
 * places the arrow from the camera's position and yaw. The static target is shared, so an arrow
 * awakened later starts with the current one.
 */
using Platform.UI;
using States;
using Platform.Rendering;

namespace Gameplay;

/// An arrow on the screen's edge that points at one target in the world; arrows made later point at the last target set.
public class SquareArrowModule : GameplayModule
{
    private static Transform? _staticTarget;

    /// <summary>
    /// The initial handler records the target even while no arrow exists.
    /// </summary>
    public static event Action<Transform?>? SetTargetAction = target => _staticTarget = target;

    public static event Action<Transform>? IfTargetThisDisableAction = target =>
    {
        if (_staticTarget == target) _staticTarget = null;
    };

    public RectTransform? rectTransform;
    public RectTransform? rotate;
    public RectTransform? parent;
    public Transform? target;

    public static void SetTarget(Transform? target) => SetTargetAction?.Invoke(target);

    public static void IfTargetThisDisable(Transform target) => IfTargetThisDisableAction?.Invoke(target);

    protected override void Awake()
    {
        parent = rectTransform?.Parent as RectTransform;
        Set(_staticTarget);
        SetTargetAction += Set;
        IfTargetThisDisableAction += DeleteIfSame;
    }

    protected override void OnDestroy()
    {
        // The static events outlive the arrow and would keep calling it after its destruction.
        SetTargetAction -= Set;
        IfTargetThisDisableAction -= DeleteIfSame;
        base.OnDestroy();
    }

    public void Set(Transform? next)
    {
        // Hides the arrow when there is no target. The event handlers stay subscribed, so a later
        // target can show it again.
        GameObject.SetActive(next != null);
        if (next != null) target = next;
    }

    public void DeleteIfSame(Transform gone)
    {
        // Clears only when this very target goes, so a newer target is not lost.
        if (target == gone) Set(null);
    }

    protected override void OnUpdate()
    {
        if (target == null || rectTransform == null || parent == null || (CameraRig.Instance?.MainCamera ?? Camera.Main) is not { } camera) return;
        var size = parent.Rect.Size;
        var (position, angle) = Place(camera.Transform.Position, camera.Transform.EulerAngles.Y, target.Position, size.X, size.Y);
        rectTransform.AnchoredPosition = position;
        if (rotate != null) rotate.LocalRotation = Quaternion.Euler(0, 0, angle);
    }

    /// Where on the edge of a w×h rectangle the arrow sits, and its turn in degrees, for a camera looking at a target.
    public static (Vector2 Position, float Angle) Place(Vector3 camera, float yaw, Vector3 target, float w, float h)
    {
        // With the camera at the origin, yaw 0, a target at (0, 0, 10) gives angle 0 and the
        // middle of the top edge; one at (10, 0, 0) gives 270 and the middle of the right edge.
        var d = camera - target;
        var a = yaw + MathF.Atan2(d.Z, d.X) * 57.29578f + 90f;
        // The remainder can be negative, so -30 becomes 330; the side tests below need 0 to 360.
        a = ((a % 360f) + 360f) % 360f;
        var tan = MathF.Abs(MathF.Tan(a * 0.017453292f));
        var x = Math.Clamp(tan * h * 0.5f, -w / 2, w / 2);
        var y = Math.Clamp(w * 0.5f / tan, -h / 2, h / 2);
        // The absolute tangent dropped the signs; the angle restores them, down between 90 and
        // 270, left below 180.
        if (a > 90 && a < 270) y = -y;
        if (a < 180) x = -x;
        return (new Vector2(x, y), a);
    }
}
