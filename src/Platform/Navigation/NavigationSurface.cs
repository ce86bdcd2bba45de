using Platform.Core;
using Platform.Physics;

namespace Platform.Navigation;

/// <summary>Where agents may walk: the floor boxes around the object, at its height, minus every obstacle grown by the
/// agent radius. Baked on first use and again on request, when obstacles were shown, hidden or moved.</summary>
public sealed class NavigationSurface : Behaviour
{
    /// <summary>The box around the object searched for floors and obstacles.</summary>
    public Vector3 Size = new(100f, 20f, 100f);

    public float AgentRadius = 0.5f;

    /// <summary>Anything lower than this above the floor is walked over; anything reaching below the agent's height blocks it.</summary>
    public float AgentHeight = 2f;

    public float StepHeight = 0.4f;

    public float CellSize = 0.25f;

    /// <summary>The layers whose colliders count as floor or obstacles.</summary>
    public int Layers = Physics.Physics.DefaultRaycastLayers;

    [NonSerialized] private NavigationGrid? grid;
    [NonSerialized] private readonly HashSet<Collider> baked = new();
    [NonSerialized] private readonly Dictionary<Collider, FlatRect> carved = new();

    public bool IsBaked => grid != null;

    /// <summary>The height agents walk at: the object's.</summary>
    public float FloorHeight => Transform.Position.Y;

    protected override void OnEnable() => NavigationAgents.Instance.Surfaces.Add(this);

    protected override void OnDisable()
    {
        if (EngineLoop.TryGetService<NavigationAgents>(out var agents)) agents!.Surfaces.Remove(this);
    }

    /// <summary>Measures the floors and obstacles as they stand now.</summary>
    public void Bake()
    {
        baked.Clear();
        carved.Clear();
        var floors = new List<FlatRect>();
        var obstacles = new List<FlatRect>();
        foreach (var collider in Colliders(new Bounds(Transform.Position, Size / 2f)))
        {
            var bounds = collider.Bounds;
            if (MathF.Abs(bounds.Max.Y - FloorHeight) <= StepHeight)
            {
                floors.Add(FlatRect.Of(bounds));
            }
            else if (Blocks(bounds))
            {
                obstacles.Add(FlatRect.Of(bounds));
                baked.Add(collider);
            }
        }

        grid = new NavigationGrid(floors, obstacles, AgentRadius, CellSize);
    }

    /// <summary>The walkable point nearest to a point, at the floor's height.</summary>
    public bool SamplePosition(Vector3 point, out Vector3 nearest)
    {
        var found = Grid.Nearest(Flat(point), out var flat);
        nearest = found ? Lift(flat) : point;
        return found;
    }

    /// <summary>Fills the corners of the way from one point to the walkable point nearest another.</summary>
    public NavigationPathStatus CalculatePath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        var flat = new List<Vector2>();
        var status = Grid.FindPath(Flat(from), Flat(to), flat);
        corners.Clear();
        corners.AddRange(flat.Select(Lift));
        return status;
    }

    internal bool Contains(Vector3 point) => new Bounds(Transform.Position, Size / 2f).Contains(point);

    /// <summary>Cuts out of the surface whatever now stands in the way ahead, unknown at the bake or moved since it was
    /// last cut out; true when anything was.</summary>
    internal bool CutNewObstacles(Vector3 from, IReadOnlyList<Vector3> corners, int next)
    {
        var changed = false;
        var previous = Flat(from);
        for (var i = next; i < corners.Count; i++)
        {
            var corner = Flat(corners[i]);
            foreach (var collider in Colliders(Along(previous, corner)))
            {
                var bounds = collider.Bounds;
                if (baked.Contains(collider) || !Blocks(bounds)) continue;
                var rect = FlatRect.Of(bounds);
                if (carved.TryGetValue(collider, out var old))
                {
                    if (old == rect) continue;
                    Grid.RemoveObstacle(old);
                }

                carved[collider] = rect;
                Grid.AddObstacle(rect);
                changed = true;
            }

            previous = corner;
        }

        return changed;
    }

    internal NavigationGrid Grid
    {
        get
        {
            if (grid == null) Bake();
            return grid!;
        }
    }

    internal static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    internal Vector3 Lift(Vector2 p) => new(p.X, FloorHeight, p.Y);

    // Higher than a step and lower than the agent's head.
    private bool Blocks(Bounds bounds) => bounds.Max.Y > FloorHeight + StepHeight && bounds.Min.Y < FloorHeight + AgentHeight;

    // The space an agent sweeps walking from a to b, above the steps.
    private (Vector3 Centre, Vector3 Half, Quaternion Turn) Along(Vector2 a, Vector2 b)
    {
        var low = FloorHeight + StepHeight + 0.01f;
        var high = FloorHeight + AgentHeight;
        var middle = (a + b) / 2f;
        var length = Vector2.Distance(a, b);
        var turn = length > 1e-5f ? MathF.Atan2(b.X - a.X, b.Y - a.Y) : 0f;
        return (new Vector3(middle.X, (low + high) / 2f, middle.Y), new Vector3(AgentRadius, (high - low) / 2f, length / 2f + AgentRadius),
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn));
    }

    private IEnumerable<Collider> Colliders(Bounds area) => Colliders((area.Center, area.Extents, Quaternion.Identity));

    // Agents' own colliders (a customer one can tap) are no obstacles.
    private IEnumerable<Collider> Colliders((Vector3 Centre, Vector3 Half, Quaternion Turn) box) =>
        PhysicsScene.Of(GameObject.Scene).OverlapBox(box.Centre, box.Half, box.Turn, Layers, QueryTriggerInteraction.Ignore)
            .Where(c => c.GetComponentInParent<NavigationAgent>() == null);
}
