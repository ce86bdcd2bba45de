/*
 * Turns the enemies reported as visible into outlines on screen and settles, outline by outline,
 * whether a shot reaches them. FindTargets does the work in a fixed order: reset the pool, build
 * outlines, sort them by depth, mark those at the centre, then cast rays at the marked ones.
 * GetClosestTarget, GetAllTargets and IsOutOfRange only read the states it left, so it has to run
 * before them. CrosshairFrustumDetector feeds the enemy set through the static instance.
 */
using Platform.Physics;
using Platform.Rendering;

namespace Gameplay;

/// Finds what a shot at the screen centre hits: an enemy counts when its outline on screen comes within the aim
/// radius and a ray confirms it is in sight. Runs once per shot; its records are reused from shot to shot.
public partial class Crosshair : Behaviour
{
    public static Crosshair? instance;

    public float distance = 20f;
    public float radius = 0.1f;
    public int maxRaycasts = 30;
    public readonly HashSet<GameObject> visibleEnemies = [];
    /// <summary>
    /// A pool that grows on demand; a search fills the first hullCount records and leaves the
    /// others empty.
    /// </summary>
    public readonly List<Hull> hulls = [];
    public int hullCount;
    public Camera? cam;

    private readonly Vector3[] boundPoints = new Vector3[8];
    private readonly List<Vector3> screenPoints = new(8);
    private readonly List<MeshRenderer> renderers = [];
    /// <summary>
    /// The pivot GrahamScan sorts around, kept here for Compare and SquaredFromPivot to read.
    /// </summary>
    private Vector3 p0;

    /// <summary>
    /// A filled hull starts IN_CAMERA, becomes IN_AREA at the centre, and a ray on its own enemy
    /// settles the last two. One left IN_AREA was blocked, off screen at its middle or beyond the
    /// ray budget.
    /// </summary>
    public enum HitState
    {
        IN_CAMERA = 0,
        IN_AREA = 1,
        HITTED = 2,
        OUT_OF_RANGE = 3,
    }

    public void SetParameters(WeaponHandler weapon)
    {
        distance = weapon.distance;
        // The range is a share of the screen height: 0.05 on 1080 pixels gives 54. Without a
        // camera the radius is 0, and only an outline around the centre can count.
        radius = weapon.range * (cam != null ? cam.PixelHeight : 0);
    }

    public void AddEnemy(GameObject enemy) => visibleEnemies.Add(enemy);

    public void RemoveEnemy(GameObject enemy) => visibleEnemies.Remove(enemy);

    public void FindTargets()
    {
        // Unused records need the infinite distance too, so that the sort keeps them behind the
        // filled ones. Resetting before the camera check also clears the previous shot's results.
        foreach (var hull in hulls) hull.Reset();
        visibleEnemies.RemoveWhere(static e => !e);
        if (cam == null) return;
        BuildHulls(cam);
        hulls.Sort(static (a, b) => a.distance < b.distance ? -1 : 1);
        MarkAimedHulls(cam);
        ConfirmWithRays(cam);
    }

    public GameObject? GetClosestTarget()
    {
        foreach (var hull in hulls)
            if (hull.state == HitState.HITTED) return hull.target;
        return null;
    }

    /// <summary>
    /// An enemy with several confirmed hulls is listed once for each.
    /// </summary>
    public void GetAllTargets(List<GameObject> result)
    {
        result.Clear();
        foreach (var hull in hulls)
            if (hull.state == HitState.HITTED && hull.target != null) result.Add(hull.target);
    }

    /// <summary>
    /// The nearest hull settled by a ray decides, so a hit behind an out-of-range one still gives
    /// true.
    /// </summary>
    public bool IsOutOfRange()
    {
        foreach (var hull in hulls)
        {
            if (hull.state == HitState.HITTED) return false;
            if (hull.state == HitState.OUT_OF_RANGE) return true;
        }
        return false;
    }

    protected override void Awake() => instance = this;

    protected override void Start() => cam ??= CameraRig.Instance?.MainCamera ?? Camera.Main;

    protected override void OnDestroy()
    {
        // A newer crosshair may have taken the place already and must keep it.
        if (instance == this) instance = null;
    }

    /// <summary>
    /// With distance 20, an enemy at depth 15 gets a hull per renderer, one at 30 a single hull
    /// around all its renderers, and one at 41 none.
    /// </summary>
    private void BuildHulls(Camera camera)
    {
        hullCount = 0;
        foreach (var enemy in visibleEnemies)
        {
            var depth = camera.WorldToScreenPoint(enemy.Transform.Position).Z;
            if (depth > 2f * distance) continue;
            enemy.GetComponentsInChildren(false, renderers);
            if (renderers.Count == 0) continue;
            if (depth <= distance)
            {
                foreach (var renderer in renderers)
                {
                    screenPoints.Clear();
                    AddCorners(camera, renderer.Bounds);
                    FillNextHull(enemy, depth);
                }
            }
            else
            {
                screenPoints.Clear();
                foreach (var renderer in renderers) AddCorners(camera, renderer.Bounds);
                FillNextHull(enemy, depth);
            }
        }
    }

    private void AddCorners(Camera camera, Bounds bounds)
    {
        var min = bounds.Min;
        var max = bounds.Max;
        // The bits of i pick min or max per axis: 5 (binary 101) is max X, min Y, max Z.
        for (var i = 0; i < 8; i++)
            boundPoints[i] = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
        foreach (var corner in boundPoints) screenPoints.Add(camera.WorldToScreenPoint(corner));
    }

    private void FillNextHull(GameObject enemy, float depth)
    {
        if (hullCount == hulls.Count) hulls.Add(new Hull());
        var hull = hulls[hullCount++];
        GrahamScan(screenPoints, hull.points);
        hull.target = enemy;
        hull.distance = depth;
        hull.state = HitState.IN_CAMERA;
    }

    private void MarkAimedHulls(Camera camera)
    {
        var c = new Vector3(camera.PixelWidth / 2f, camera.PixelHeight / 2f, camera.NearClipPlane);
        for (var h = 0; h < hullCount; h++)
        {
            var hull = hulls[h];
            var points = hull.points;
            if (points.Count == 0) continue;
            for (var k = 0; k < points.Count; k++)
            {
                var a = points[k];
                var b = points[(k + 1) % points.Count];
                var ab = new Vector2(b.X - a.X, b.Y - a.Y);
                var lengthSquared = ab.LengthSquared();
                // Clamping keeps the nearest point on the edge itself: a projection at 1.5 becomes
                // end b. An edge without length uses a.
                var t = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(new Vector2(c.X - a.X, c.Y - a.Y), ab) / lengthSquared, 0f, 1f) : 0f;
                var q = a + (b - a) * t;
                if ((q - c).Length() < radius)
                {
                    hull.state = HitState.IN_AREA;
                    break;
                }
            }
            // Inside a large outline the centre can be farther than the radius from every edge.
            if (hull.state == HitState.IN_CAMERA && Contains(points, c)) hull.state = HitState.IN_AREA;
        }
    }

    private void ConfirmWithRays(Camera camera)
    {
        var rays = 0;
        // Hulls come nearest first, so the ray budget goes to the closest; one skipped for an
        // off-screen middle costs no ray.
        for (var h = 0; rays < maxRaycasts && h < hullCount; h++)
        {
            var hull = hulls[h];
            if (hull.state != HitState.IN_AREA) continue;
            var aim = Vector2.Zero;
            foreach (var p in hull.points) aim += new Vector2(p.X, p.Y);
            aim /= hull.points.Count;
            if (aim.X < 0f || aim.X >= camera.PixelWidth || aim.Y < 0f || aim.Y >= camera.PixelHeight) continue;
            rays++;
            // The ray reaches past the weapon's range so that an enemy too far away is told apart
            // from a blocked one.
            if (!Physics.Raycast(camera.ScreenPointToRay(new Vector3(aim, 0f)), out var hit, 3f * distance)) continue;
            var target = hit.Collider.GetComponentInParent<CrosshairTarget>();
            if (target == null || target.GameObject != hull.target) continue;
            hull.state = hit.Distance <= distance ? HitState.HITTED : HitState.OUT_OF_RANGE;
        }
    }

    /// <summary>
    /// Relies on GrahamScan's clockwise order, where an inside point gives no negative value. For
    /// the edge (0,0) to (0,10), (5,5) gives 50 and (-1,5) gives -10.
    /// </summary>
    private static bool Contains(List<Vector3> points, Vector3 c)
    {
        for (var k = 0; k < points.Count; k++)
        {
            var a = points[k];
            var b = points[(k + 1) % points.Count];
            if ((c.X - a.X) * (b.Y - a.Y) - (c.Y - a.Y) * (b.X - a.X) < 0f) return false;
        }
        return true;
    }

    /// The convex outline of the points, clockwise with screen y up; collinear points are dropped.
    public void GrahamScan(List<Vector3> points, List<Vector3> hull)
    {
        hull.Clear();
        if (points.Count == 0) return;
        // From the lowest point, leftmost on a tie, the others span less than half a turn, so the
        // cross product's sign can order them. The caller's list is reordered.
        var lowest = 0;
        for (var i = 1; i < points.Count; i++)
            if (points[i].Y < points[lowest].Y || (points[i].Y == points[lowest].Y && points[i].X < points[lowest].X)) lowest = i;
        (points[0], points[lowest]) = (points[lowest], points[0]);
        p0 = points[0];
        for (var i = 1; i < points.Count; i++)
            for (var j = i; j > 0 && Compare(points[j - 1], points[j]) > 0; j--)
                (points[j - 1], points[j]) = (points[j], points[j - 1]);
        // A point that makes no clockwise turn is taken back: after (0,0), (0,10), (5,5), the
        // point (10,10) gives 50 and removes (5,5).
        for (var i = 0; i < points.Count; i++)
        {
            while (i >= 3 && hull.Count >= 2 && Cross(hull[^2], hull[^1], points[i]) >= 0f) hull.RemoveAt(hull.Count - 1);
            hull.Add(points[i]);
        }
    }

    private int Compare(Vector3 q, Vector3 r)
    {
        var cross = Cross(p0, q, r);
        if (cross > 0f) return 1;
        if (cross < 0f) return -1;
        return (int)(SquaredFromPivot(q) - SquaredFromPivot(r));
    }

    private float SquaredFromPivot(Vector3 p) => (p.X - p0.X) * (p.X - p0.X) + (p.Y - p0.Y) * (p.Y - p0.Y);

    private static float Cross(Vector3 origin, Vector3 q, Vector3 r) =>
        (q.X - origin.X) * (r.Y - origin.Y) - (r.X - origin.X) * (q.Y - origin.Y);
}
