using Platform.Core;
using Platform.Diagnostics;

namespace Platform.Navigation;

/// <summary>Walks its object over a navigation surface to a destination, braking onto it, giving way to agents of a lower
/// priority number and finding a new way when something new blocks the one it has.</summary>
public sealed class NavigationAgent : Behaviour
{
    public float Radius = 0.5f;

    public float Height = 2f;

    /// <summary>How far the object stands above the point on the surface.</summary>
    public float BaseOffset;

    public float Speed = 3.5f;

    /// <summary>Degrees per second the object turns towards where it walks.</summary>
    public float AngularSpeed = 120f;

    public float Acceleration = 8f;

    /// <summary>How close to the destination the agent stops.</summary>
    public float StoppingDistance;

    /// <summary>Slows down so as to stop on the destination rather than run past it.</summary>
    public bool AutoBraking = true;

    /// <summary>Finds a new way when something not on the surface when it was baked stands in the way.</summary>
    public bool AutoRepath = true;

    /// <summary>0 to 99: an agent gives way to those with a lower number.</summary>
    public int AvoidancePriority = 50;

    /// <summary>The surface walked on; none picks the surface around the agent.</summary>
    public NavigationSurface? Surface;

    [NonSerialized] private readonly List<Vector3> corners = new();
    [NonSerialized] private int next;
    [NonSerialized] private float speed;
    [NonSerialized] private Vector3 destination;

    public Vector3 Destination => destination;

    public bool PathPending { get; private set; }

    public bool HasPath => corners.Count > 0;

    public NavigationPathStatus PathStatus { get; private set; } = NavigationPathStatus.Complete;

    public Vector3 Velocity { get; private set; }

    /// <summary>The corners of the path, from where it was found to its end.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    /// <summary>The length of the path still to walk; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath) return 0f;
            var total = 0f;
            var from = Position;
            for (var i = next; i < corners.Count; i++)
            {
                total += Vector3.Distance(from, corners[i]);
                from = corners[i];
            }

            return total;
        }
    }

    /// <summary>The agent's point on the surface, below the object by the base offset.</summary>
    public Vector3 Position => Transform.Position - new Vector3(0f, BaseOffset, 0f);

    internal bool Yielding { get; private set; }

    internal long Joined { get; private set; }

    /// <summary>Asks for a way to the walkable point nearest the target, found before the agent next moves.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsActiveAndEnabled || CurrentSurface() == null)
        {
            Log.Warning($"{Name}: a destination needs an active agent on a navigation surface.");
            return false;
        }

        destination = target;
        PathPending = true;
        return true;
    }

    public void ResetPath()
    {
        corners.Clear();
        PathPending = false;
        Yielding = false;
        speed = 0f;
        Velocity = Vector3.Zero;
    }

    /// <summary>Puts the agent at once on the walkable point nearest a point, dropping its path.</summary>
    public bool Warp(Vector3 position)
    {
        if (CurrentSurface() is not { } surface || !surface.SamplePosition(position, out var placed)) return false;
        ResetPath();
        Place(placed);
        return true;
    }

    protected override void OnEnable()
    {
        var agents = NavigationAgents.Instance;
        Joined = agents.Join();
        agents.Agents.Add(this);
    }

    protected override void OnDisable()
    {
        ResetPath();
        if (EngineLoop.TryGetService<NavigationAgents>(out var agents)) agents!.Agents.Remove(this);
    }

    internal void Tick(float dt, NavigationAgents agents)
    {
        if (CurrentSurface() is not { } surface) return;
        if (PathPending) Plan(surface);
        if (HasPath && AutoRepath && surface.CutNewObstacles(Position, corners, next)) Plan(surface);
        if (dt <= 0f) return;

        var from = Position;
        if (agents.GiveWay(this, surface.Grid, out var aside))
        {
            Yielding = true;
            var to = Vector3.MoveTowards(from, surface.Lift(aside), Speed * dt);
            Moved(from, to, dt);
            return;
        }

        if (Yielding)
        {
            Yielding = false;
            if (HasPath) Plan(surface);
        }

        Walk(from, dt);
    }

    private void Plan(NavigationSurface surface)
    {
        PathPending = false;
        PathStatus = surface.CalculatePath(Position, destination, corners);
        next = corners.Count > 1 ? 1 : corners.Count;
    }

    private void Walk(Vector3 from, float dt)
    {
        if (!HasPath)
        {
            speed = 0f;
            Velocity = Vector3.Zero;
            return;
        }

        var left = RemainingDistance - StoppingDistance;
        if (left <= 0f)
        {
            speed = 0f;
            Velocity = Vector3.Zero;
            return;
        }

        var wanted = AutoBraking ? MathF.Min(Speed, MathF.Sqrt(2f * Acceleration * left)) : Speed;
        speed = Mathf.MoveTowards(speed, wanted, Acceleration * dt);
        var step = speed * dt;
        // The braking speed shrinks with the way left, so a last step lands on the point rather than creeping up to it.
        var arriving = step >= left;
        if (arriving) step = left;

        var to = from;
        while (step > 0f && next < corners.Count)
        {
            var toCorner = Vector3.Distance(to, corners[next]);
            if (step < toCorner)
            {
                to = Vector3.MoveTowards(to, corners[next], step);
                break;
            }

            step -= toCorner;
            to = corners[next++];
        }

        Moved(from, to, dt);
        if (!arriving) return;
        speed = 0f;
        Velocity = Vector3.Zero;
        if (next >= corners.Count) corners.Clear();
    }

    private void Moved(Vector3 from, Vector3 to, float dt)
    {
        Place(to);
        Velocity = (to - from) / dt;
        var flat = new Vector3(Velocity.X, 0f, Velocity.Z);
        if (flat.LengthSquared() > 1e-6f)
        {
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, Quaternion.LookRotation(Vector3.Normalize(flat)), AngularSpeed * dt);
        }
    }

    private void Place(Vector3 point) => Transform.Position = point + new Vector3(0f, BaseOffset, 0f);

    private NavigationSurface? CurrentSurface() =>
        Surface != null && Surface.IsActiveAndEnabled ? Surface : NavigationAgents.Instance.SurfaceAt(Position);
}
