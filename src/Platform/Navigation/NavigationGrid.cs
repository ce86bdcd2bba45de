/*
 * Answers where an agent fits and finds paths, mixing a cell grid for searching with exact
 * rectangle tests for the final word. The constructor sizes the grid over the floors and fills it
 * through Refresh; adding or removing an obstacle recomputes just the cells around it. FindPath
 * snaps both ends with Nearest, tries the straight line, then links the ends to cells, runs Search
 * and lets Smooth drop needless corners. The walkable and clearance arrays must stay in step with
 * the obstacle list, so obstacles change through AddObstacle and RemoveObstacle.
 */
namespace Platform.Navigation;

// Where an agent's centre may stand, cell by cell: on the floor and at least the agent radius from every obstacle.
internal sealed class NavigationGrid
{
    // A bake over a huge floor coarsens its cells rather than its time and memory.
    private const int MaxCells = 250_000;
    /// <summary>
    /// Rounding tolerance: a point placed exactly one radius from an obstacle still counts as
    /// walkable.
    /// </summary>
    private const float Slack = 1e-4f;

    private readonly List<FlatRect> floors;
    private readonly List<FlatRect> obstacles;
    private readonly Vector2 origin;
    private readonly int width;
    private readonly int depth;
    private readonly bool[] walkable;
    /// <summary>
    /// Distance from each cell's centre to its nearest obstacle, indexed like walkable by z * width
    /// + x.
    /// </summary>
    private readonly float[] clearance;

    public NavigationGrid(List<FlatRect> floors, List<FlatRect> obstacles, float radius, float cellSize)
    {
        // Both lists are kept, not copied, so later obstacle changes also show in the list the
        // caller passed.
        this.floors = floors;
        this.obstacles = obstacles;
        Radius = radius;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var floor in floors)
        {
            min = Vector2.Min(min, floor.Min);
            max = Vector2.Max(max, floor.Max);
        }

        var size = floors.Count > 0 ? max - min : Vector2.Zero;
        // A floor of 1000 by 1000 gives sqrt(1,000,000 / 250,000) = 2, so cells are 2 wide even
        // when 0.25 was asked for.
        CellSize = MathF.Max(cellSize, MathF.Sqrt(size.X * size.Y / MaxCells));
        origin = min;
        // Without floors both counts are 0, the arrays are empty and origin has no meaning;
        // NearestCell checks for this.
        width = floors.Count > 0 ? Math.Max(1, (int)MathF.Ceiling(size.X / CellSize)) : 0;
        depth = floors.Count > 0 ? Math.Max(1, (int)MathF.Ceiling(size.Y / CellSize)) : 0;
        walkable = new bool[width * depth];
        clearance = new float[width * depth];
        Refresh(null);
    }

    public float Radius { get; }

    public float CellSize { get; }

    public void AddObstacle(FlatRect obstacle)
    {
        obstacles.Add(obstacle);
        // Cells outside this area keep their old clearance. They lie at least Radius + CellSize
        // from the obstacle, the limit StepClear uses, so its shortcut still holds for them.
        Refresh(obstacle.Grown(Radius + CellSize));
    }

    public void RemoveObstacle(FlatRect obstacle)
    {
        // Removes one equal rectangle; if two colliders share the same box, the other entry keeps
        // the cells blocked.
        if (obstacles.Remove(obstacle)) Refresh(obstacle.Grown(Radius + CellSize));
    }

    public bool IsWalkable(Vector2 p) => IsOnFloor(p) && Clearance(p) >= Radius - Slack;

    /// <summary>Whether an agent can walk straight from a to b.</summary>
    public bool SegmentClear(Vector2 a, Vector2 b)
    {
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Distance(a, b) < Radius - Slack) return false;
        }

        var length = Vector2.Distance(a, b);
        // Obstacles are tested exactly above, but floor is sampled every half cell or closer: a
        // length of 1 with cells of 0.25 gives 8 steps. The start is not checked for floor, and
        // the end is checked last.
        var samples = (int)MathF.Ceiling(length / (CellSize * 0.5f));
        for (var i = 1; i < samples; i++)
        {
            if (!IsOnFloor(Vector2.Lerp(a, b, i / (float)samples))) return false;
        }

        return IsOnFloor(b);
    }

    /// <summary>The walkable point nearest to p, or false when the surface has none near.</summary>
    public bool Nearest(Vector2 p, out Vector2 nearest)
    {
        nearest = p;
        if (IsWalkable(p)) return true;
        var best = float.MaxValue;
        // Just outside each grown obstacle, or just inside each floor's edge.
        foreach (var obstacle in obstacles)
        {
            // The extra ten slacks put the candidate clearly past the limit, so rounding can't
            // make IsWalkable refuse it.
            Consider(obstacle.PushOut(p, Radius + Slack * 10f), p, ref best, ref nearest);
        }

        foreach (var floor in floors)
        {
            // A floor narrower than about two radii turns inside out here and is skipped, since
            // nothing can be clamped into it.
            var inner = floor.Grown(-Radius - Slack * 10f);
            if (inner.Min.X <= inner.Max.X && inner.Min.Y <= inner.Max.Y) Consider(inner.Closest(p), p, ref best, ref nearest);
        }

        // Where obstacles or floors meet, the nearest walkable cell centre will do.
        if (best == float.MaxValue && NearestCell(p, int.MaxValue, _ => true) is var cell and >= 0)
        {
            nearest = Centre(cell);
            // Any value below float.MaxValue marks the point as found; this is not a real
            // distance.
            best = 0f;
        }

        return best < float.MaxValue;
    }

    private void Consider(Vector2 candidate, Vector2 p, ref float best, ref Vector2 nearest)
    {
        // Being pushed from one obstacle may land in another or off the floor, so a candidate must
        // be both nearer than the best so far and walkable.
        var distance = Vector2.Distance(candidate, p);
        if (distance < best && IsWalkable(candidate))
        {
            best = distance;
            nearest = candidate;
        }
    }

    /// <summary>Fills the corners of a path from a walkable start to the walkable point nearest the target.</summary>
    public NavigationPathStatus FindPath(Vector2 start, Vector2 target, List<Vector2> corners)
    {
        corners.Clear();
        // Corners are already cleared, so an Invalid result leaves the list empty. The start is
        // replaced by its walkable point too, so the path may begin slightly away from where the
        // agent stands.
        if (!Nearest(start, out start) || !Nearest(target, out var end)) return NavigationPathStatus.Invalid;
        if (SegmentClear(start, end))
        {
            corners.Add(start);
            corners.Add(end);
            return NavigationPathStatus.Complete;
        }

        var from = NearestCell(start, 3, c => SegmentClear(start, Centre(c)));
        if (from < 0) return NavigationPathStatus.Invalid;
        // May be -1 when no nearby cell sees the end; Search then can't match a goal, explores
        // what it can reach and the result is Partial.
        var goal = NearestCell(end, 3, c => SegmentClear(Centre(c), end));
        var cells = Search(from, goal, end, out var reached);
        var points = new List<Vector2>(cells.Count + 2) { start };
        points.AddRange(cells.Select(Centre));
        // Added only when the goal cell was reached, as that cell was chosen for its clear
        // straight line to the end.
        if (reached) points.Add(end);
        Smooth(points, corners);
        return reached ? NavigationPathStatus.Complete : NavigationPathStatus.Partial;
    }

    // A* over the cells; without a way to the goal, the cells to the reached cell nearest the end.
    private List<int> Search(int from, int goal, Vector2 end, out bool reached)
    {
        var cost = new float[walkable.Length];
        Array.Fill(cost, float.MaxValue);
        var parent = new int[walkable.Length];
        var closed = new bool[walkable.Length];
        // The queue can't lower a priority, so a cell is queued again when a cheaper way turns up
        // and its stale entries are skipped once it is closed.
        var open = new PriorityQueue<int, float>();
        cost[from] = 0f;
        // The -1 ends the walk back through the parents when the path is gathered.
        parent[from] = -1;
        open.Enqueue(from, 0f);
        var best = from;
        var bestDistance = Vector2.Distance(Centre(from), end);
        reached = false;
        while (open.TryDequeue(out var cell, out _))
        {
            if (closed[cell]) continue;
            closed[cell] = true;
            if (cell == goal)
            {
                reached = true;
                best = cell;
                break;
            }

            // Remembers the cell closest to the end in a straight line, which is where a partial
            // path stops.
            var distance = Vector2.Distance(Centre(cell), end);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = cell;
            }

            int x = cell % width, z = cell / width;
            for (var dz = -1; dz <= 1; dz++)
            for (var dx = -1; dx <= 1; dx++)
            {
                if ((dx == 0 && dz == 0) || !Walkable(x + dx, z + dz)) continue;
                // A diagonal step never cuts the corner of a blocked cell.
                if (dx != 0 && dz != 0 && (!Walkable(x + dx, z) || !Walkable(x, z + dz))) continue;
                var neighbour = (z + dz) * width + x + dx;
                if (closed[neighbour] || !StepClear(cell, neighbour)) continue;
                var through = cost[cell] + (dx != 0 && dz != 0 ? 1.41421356f : 1f) * CellSize;
                if (through >= cost[neighbour]) continue;
                cost[neighbour] = through;
                parent[neighbour] = cell;
                open.Enqueue(neighbour, through + Estimate(neighbour, goal));
            }
        }

        var path = new List<int>();
        for (var cell = best; cell >= 0; cell = parent[cell]) path.Add(cell);
        path.Reverse();
        return path;
    }

    private float Estimate(int cell, int goal)
    {
        if (goal < 0) return 0f;
        var dx = Math.Abs(cell % width - goal % width);
        var dz = Math.Abs(cell / width - goal / width);
        // Cost of the shortest way on an empty grid: 5 cells across and 2 along z give 5 + 0.414 *
        // 2 = 5.83 cells. It matches the step costs and so doesn't overestimate, which lets closed
        // cells stay closed.
        return (Math.Max(dx, dz) + 0.41421356f * Math.Min(dx, dz)) * CellSize;
    }

    // Two cells well clear of every obstacle need no exact test between them.
    private bool StepClear(int a, int b) =>
        MathF.Min(clearance[a], clearance[b]) >= Radius + CellSize || SegmentClear(Centre(a), Centre(b));

    // Each corner is kept only when the straight way past it is blocked.
    private void Smooth(List<Vector2> points, List<Vector2> corners)
    {
        corners.Add(points[0]);
        var at = 0;
        while (at < points.Count - 1)
        {
            // Looks from the farthest point backwards and keeps the first one in clear line. The
            // next point in the list is accepted untested, so the loop always moves on.
            var next = points.Count - 1;
            while (next > at + 1 && !SegmentClear(points[at], points[next])) next--;
            corners.Add(points[next]);
            at = next;
        }
    }

    private int NearestCell(Vector2 p, int rings, Func<int, bool> accept)
    {
        if (width == 0) return -1;
        // A point outside the grid starts from the nearest border cell.
        var cx = Math.Clamp((int)MathF.Floor((p.X - origin.X) / CellSize), 0, width - 1);
        var cz = Math.Clamp((int)MathF.Floor((p.Y - origin.Y) / CellSize), 0, depth - 1);
        var limit = Math.Min(rings, Math.Max(width, depth));
        for (var ring = 0; ring <= limit; ring++)
        {
            var best = -1;
            var bestDistance = float.MaxValue;
            for (var z = cz - ring; z <= cz + ring; z++)
            for (var x = cx - ring; x <= cx + ring; x++)
            {
                // Only the rim of the square is new; its inside was covered by smaller rings.
                if (Math.Max(Math.Abs(x - cx), Math.Abs(z - cz)) != ring || !Walkable(x, z)) continue;
                var cell = z * width + x;
                var distance = Vector2.Distance(Centre(cell), p);
                // The distance is compared first because accept may test a whole segment against
                // the obstacles.
                if (distance < bestDistance && accept(cell))
                {
                    best = cell;
                    bestDistance = distance;
                }
            }

            // Stops at the first ring with a match, so a slightly closer cell in the next ring can
            // be passed over.
            if (best >= 0) return best;
        }

        return -1;
    }

    /// <summary>
    /// Cells off the grid count as blocked; without the range checks an x past the width would read
    /// the next row.
    /// </summary>
    private bool Walkable(int x, int z) => x >= 0 && z >= 0 && x < width && z < depth && walkable[z * width + x];

    /// <summary>
    /// With a width of 10 and cells of 0.25, cell 23 is column 3, row 2, centred at origin +
    /// (0.875, 0.625).
    /// </summary>
    private Vector2 Centre(int cell) => origin + new Vector2(cell % width + 0.5f, cell / width + 0.5f) * CellSize;

    private void Refresh(FlatRect? area)
    {
        for (var cell = 0; cell < walkable.Length; cell++)
        {
            var centre = Centre(cell);
            if (area is { } changed && !changed.Contains(centre)) continue;
            clearance[cell] = Clearance(centre);
            walkable[cell] = clearance[cell] >= Radius - Slack && IsOnFloor(centre);
        }
    }

    private float Clearance(Vector2 p)
    {
        // With no obstacles this stays at float.MaxValue, which passes every clearance test.
        var least = float.MaxValue;
        foreach (var obstacle in obstacles) least = MathF.Min(least, obstacle.Distance(p));
        return least;
    }

    // The whole disc of the agent stands on floor, which may be made of several boxes side by side.
    private bool IsOnFloor(Vector2 p)
    {
        // Cosine of 45 degrees times the radius, so the diagonal points lie on the same circle as
        // the straight ones. The nine points may each rest on a different floor box.
        var diagonal = Radius * 0.70710678f;
        ReadOnlySpan<Vector2> around =
        [
            Vector2.Zero, new(Radius, 0), new(-Radius, 0), new(0, Radius), new(0, -Radius),
            new(diagonal, diagonal), new(-diagonal, diagonal), new(diagonal, -diagonal), new(-diagonal, -diagonal),
        ];
        foreach (var offset in around)
        {
            if (!OnAnyFloor(p + offset)) return false;
        }

        return true;
    }

    private bool OnAnyFloor(Vector2 p)
    {
        foreach (var floor in floors)
        {
            if (floor.Contains(p)) return true;
        }

        return false;
    }
}
