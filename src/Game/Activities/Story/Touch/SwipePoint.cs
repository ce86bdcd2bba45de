using System.Globalization;
using Platform.Diagnostics;

namespace StorySystem;

/// A finger that came down on the point and moves far enough in the given direction; measured from where it came
/// down, not from the point's centre.
public class SwipePoint : ProgessivePoint
{
    // Float rounding must not turn a swipe at exactly the tolerance angle away.
    private const float AngleSlack = 1e-3f;

    public float minDistance = 1f;
    /// Degrees, counter-clockwise from the picture's x axis.
    public float directionAngle;
    public float torelanceAngle = 40f;
    /// Worked out from directionAngle when the template is authored and kept with the point.
    public Vector2 direction = Vector2.UnitX;
    public HashSet<TouchInfo> activeTouches = [];

    public override Color gizmosColor => Color.Red;

    public void CalcDirection()
    {
        var radians = directionAngle * Mathf.Deg2Rad;
        direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
    }

    public override void PointTouched(TouchInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (!activeTouches.Add(info)) return;
        info.onMoved += TouchMoved;
        info.onEnded += TouchEnded;
    }

    public void TouchMoved(TouchInfo touch)
    {
        ArgumentNullException.ThrowIfNull(touch);
        if (Gone)
        {
            activeTouches.Remove(touch);
            touch.onMoved -= TouchMoved;
            return;
        }
        var first = touch.FirstWorldPoint();
        var moved = touch.LastWorldPoint() - first;
        var d = moved.Length();
        var within = d > 0f && AngleTo(moved) <= torelanceAngle + AngleSlack;
        if (d >= minDistance && within)
        {
            activeTouches.Remove(touch);
            foreach (var other in activeTouches)
            {
                other.onMoved -= TouchMoved;
                other.onEnded -= TouchEnded;
            }
            activeTouches.Clear();
            onDone?.Invoke(touch);
            if (debugAction) Log.Error(string.Format(CultureInfo.InvariantCulture, "Swipe at {0} point with radius {1}", worldPosition, radius));
            touch.onMoved -= TouchMoved;
        }
        else if (d >= minDistance)
        {
            if (activeTouches.Remove(touch) && activeTouches.Count == 0) onError?.Invoke();
            touch.onMoved -= TouchMoved;
        }
        else if (within)
        {
            onProgress?.Invoke(touch, Mathf.Clamp01(d / minDistance));
        }
    }

    public void TouchEnded(TouchInfo touch)
    {
        if (activeTouches.Remove(touch) && activeTouches.Count == 0) onError?.Invoke();
    }

    private float AngleTo(Vector3 moved)
    {
        var along = Vector2.Normalize(new Vector2(moved.X, moved.Y));
        return MathF.Acos(Math.Clamp(Vector2.Dot(direction, along), -1f, 1f)) * Mathf.Rad2Deg;
    }
}
