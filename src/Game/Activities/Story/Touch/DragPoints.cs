/*
 * Judges a drag by where the finger lifts. The inherited hit test hands a finger that lands on the
 * point to PointTouched, which subscribes to that finger's own move and end events. Moves only
 * feed onProgress; the lift alone picks onDone or onError. Both rely on the values CalcEndPoint
 * works out, so it has to run again if either place changes.
 */
using System.Globalization;
using Platform.Diagnostics;

namespace StorySystem;

/// A finger that came down on the point and is lifted near the end point.
public class DragPoints : ProgessivePoint
{
    // A move this close to the drag's direction counts as progress.
    private const float OnCourse = 0.8f;

    public Transform? endpointTransform;
    public Vector3 endPoint;
    /// Worked out at start: from the point to the end point.
    public float minDistance;
    public Vector3 direction;

    public override Color gizmosColor => Color.Black;

    protected override void Start()
    {
        base.Start();
        CalcEndPoint();
    }

    public void CalcEndPoint()
    {
        if (endpointTransform != null) endPoint = endpointTransform.Position;
        endPoint.Z = 0f;
        minDistance = Vector3.Distance(worldPosition, endPoint);
        // Coinciding points get a zero direction, because normalizing a zero vector gives NaN;
        // progress then stays 0.
        direction = minDistance > 0f ? Vector3.Normalize(endPoint - worldPosition) : Vector3.Zero;
    }

    public override void PointTouched(TouchInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        info.onMoved -= TouchMoved;
        info.onMoved += TouchMoved;
        info.onEnded -= TouchEnded;
        info.onEnded += TouchEnded;
    }

    public void TouchMoved(TouchInfo touch)
    {
        ArgumentNullException.ThrowIfNull(touch);
        if (Gone)
        {
            touch.onMoved -= TouchMoved;
            return;
        }
        if (onProgress == null) return;
        var moved = touch.LastWorldPoint() - touch.FirstWorldPoint();
        var d = moved.Length();
        var dot = d > 0f ? Vector3.Dot(moved / d, direction) : 0f;
        // Straight-line distance from the touch-down, not path length: with minDistance 4, a move
        // of 2 reports 0.5 at dot 0.9 but 0 at dot 0.7.
        onProgress(touch, dot >= OnCourse && minDistance > 0f ? Mathf.Clamp01(d / minDistance) : 0f);
    }

    public void TouchEnded(TouchInfo touch)
    {
        ArgumentNullException.ThrowIfNull(touch);
        if (Gone)
        {
            touch.onEnded -= TouchEnded;
            return;
        }
        // The route taken is not checked, so a finger that wandered off course still succeeds
        // here.
        if (Vector3.Distance(touch.LastWorldPoint(), endPoint) < radius)
        {
            onDone?.Invoke(touch);
            if (debugAction) Log.Error(string.Format(CultureInfo.InvariantCulture, "Draged from {0} to {1}", worldPosition, endPoint));
        }
        else
        {
            onError?.Invoke();
        }
        touch.onEnded -= TouchEnded;
        touch.onMoved -= TouchMoved;
    }
}
