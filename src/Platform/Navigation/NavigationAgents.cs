using Platform.Core;

namespace Platform.Navigation;

/// <summary>The running host's surfaces and agents; the agents move after the updates, on scaled time.</summary>
internal sealed class NavigationAgents : IDisposable
{
    // Beyond the two radii, the room a yielding agent leaves.
    private const float Margin = 0.1f;

    // Seconds of another agent's walk an agent keeps out of.
    private const float Lookahead = 1.5f;

    private readonly IDisposable system;
    private long joined;

    public NavigationAgents() => system = EngineLoop.Add(FramePhase.AfterUpdate, Step);

    public static NavigationAgents Instance => EngineLoop.GetService<NavigationAgents>();

    public List<NavigationSurface> Surfaces { get; } = new();

    public List<NavigationAgent> Agents { get; } = new();

    public long Join() => joined++;

    public NavigationSurface? SurfaceAt(Vector3 position)
    {
        foreach (var surface in Surfaces)
        {
            if (surface.Contains(position)) return surface;
        }

        return null;
    }

    /// <summary>Whether a more important agent walks where this one stands, and where it steps aside to (its own place when
    /// there is no room).</summary>
    public bool GiveWay(NavigationAgent agent, NavigationGrid grid, out Vector2 aside)
    {
        var at = NavigationSurface.Flat(agent.Position);
        aside = at;
        foreach (var other in Agents)
        {
            if (other == agent || !Precedes(other, agent)) continue;
            var velocity = NavigationSurface.Flat(other.Velocity);
            var speed = velocity.Length();
            if (speed < 0.1f) continue;
            var heading = velocity / speed;
            var offset = at - NavigationSurface.Flat(other.Position);
            var along = Vector2.Dot(offset, heading);
            var across = heading.X * offset.Y - heading.Y * offset.X;
            var room = agent.Radius + other.Radius + Margin;
            // Once aside, a little more room keeps it from stepping back in front.
            var band = agent.Yielding ? room + Margin : room;
            if (along < -room || along > speed * Lookahead + room || MathF.Abs(across) >= band) continue;
            var side = new Vector2(-heading.Y, heading.X) * (across >= 0f ? 1f : -1f);
            var line = NavigationSurface.Flat(other.Position) + heading * along;
            foreach (var candidate in (ReadOnlySpan<Vector2>)[line + side * room, line - side * room])
            {
                if (grid.IsWalkable(candidate) && grid.SegmentClear(at, candidate))
                {
                    aside = candidate;
                    break;
                }
            }

            return true;
        }

        return false;
    }

    // The lower priority number goes first; of two alike, the one that joined first.
    private static bool Precedes(NavigationAgent a, NavigationAgent b) =>
        a.AvoidancePriority < b.AvoidancePriority || (a.AvoidancePriority == b.AvoidancePriority && a.Joined < b.Joined);

    private void Step()
    {
        var dt = Time.DeltaTime;
        foreach (var agent in Agents.ToArray())
        {
            agent.Tick(dt, this);
        }
    }

    public void Dispose() => system.Dispose();
}
