/*
 * Feeds the route from GPSManager into a LineRenderer. StartGPS stores the target and draws at
 * once; FixedUpdate then redraws at intervals while update is set, asking posFunction for a fresh
 * start point so the line follows its source. StopGPS hides the line and halts the timer.
 */
using Common.Managers;
using Platform.Rendering;

namespace Gameplay;

/// Draws the route as a flat line a little above the roads, recomputed on a timer of fixed steps.
public class GPSLineRendererUpper : GPSRenderer
{
    public Vector3 Target;
    public bool update;
    public float timeFromLastUpdate;
    public float updateInterval = 0.5f;
    public float height = 2;
    public bool constantHeight;
    private LineRenderer? line;

    protected override void Awake()
    {
        line = GetComponent<LineRenderer>();
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);
    }

    public override void StartGPS(Vector3 target)
    {
        isActive = true;
        if (line != null) line.Enabled = true;
        update = true;
        Target = target;
        UpdatePath();
    }

    public override void StopGPS()
    {
        isActive = false;
        if (line != null) line.Enabled = false;
        update = false;
    }

    protected override void FixedUpdate()
    {
        if (!update) return;
        timeFromLastUpdate += Time.FixedDeltaTime;
        if (updateInterval <= timeFromLastUpdate) UpdatePath();
    }

    public void UpdatePath()
    {
        // Reset ahead of the early return, so a missing manager or line is tried again after a
        // full interval, not on the next step.
        timeFromLastUpdate = 0;
        var gps = Manager.GetIfPresent<GPSManager>();
        if (gps == null || line == null) return;
        // With height 2, a point at Y 10 is drawn at 12, or at 2 when constantHeight is set.
        var points = gps.GetDirections(posFunction(), Target)
            .Select(p => new Vector3(p.X, constantHeight ? height : p.Y + height, p.Z))
            .ToList();
        line.SetPositions(points);
    }

    /// The points the line draws now.
    public IReadOnlyList<Vector3> DrawnPoints => line == null ? [] : Enumerable.Range(0, line.PositionCount).Select(line.GetPosition).ToList();
}
