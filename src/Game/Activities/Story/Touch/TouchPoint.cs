using System.Globalization;
using Platform.Diagnostics;

namespace StorySystem;

/// A place on a story picture that a finger coming down within its radius taps.
public class TouchPoint : Behaviour
{
    public float radius = 2f;
    public Action<TouchInfo>? onDone;
    public bool debugAction;

    public Vector3 worldPosition => Transform.Position with { Z = 0f };

    /// How the point is drawn where templates are authored.
    public virtual Color gizmosColor => Color.Yellow;

    /// The point's object went away while a finger was still on it.
    protected bool Gone => !this || !GameObject;

    protected override void Start() => Subscribe();

    protected override void OnEnable() => Subscribe();

    protected override void OnDisable()
    {
        if (TouchController.isInstance && TouchController.get is { } controller) controller.newTouchInfo -= NewTouch;
    }

    private void Subscribe()
    {
        if (TouchController.get is not { } controller) return;
        controller.newTouchInfo -= NewTouch;
        controller.newTouchInfo += NewTouch;
    }

    /// Strictly inside the radius: a finger exactly on its edge misses.
    public void NewTouch(TouchInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (Vector3.Distance(info.LastWorldPoint(), worldPosition) < radius) PointTouched(info);
    }

    public virtual void PointTouched(TouchInfo info)
    {
        onDone?.Invoke(info);
        if (debugAction) DebugAction();
    }

    public virtual void DebugAction() =>
        Log.Error(string.Format(CultureInfo.InvariantCulture, "Taped at {0} point with radius {1}", worldPosition, radius));
}
