/*
 * Runs navigation surfaces and agents in a headless host, with boxes as floors and obstacles. Each
 * test starts the host first, builds the scene with the helpers below, then either asks the
 * surface directly for a path or point, or sets an agent's destination and steps frames. Agents
 * plan and move only as the host steps, so state is read after a step or inside the StepUntil
 * callback. Expected positions follow from box edges moved by Radius.
 */
using Platform.Hosting;
using Platform.Navigation;
using Platform.Physics;
using static Platform.Tests.Physics.PhysicsFixture;

namespace Platform.Tests.Navigation;

public class NavigationTests
{
    /// <summary>
    /// The distance kept from edges and obstacles. No helper sets it on an agent or surface, so it
    /// has to match their own default.
    /// </summary>
    private const float Radius = 0.5f;

    // A 20 x 20 floor at height 0 with a surface over it.
    private static NavigationSurface Floor(float width = 20f, float depth = 20f)
    {
        StaticBox(new Vector3(0, -0.5f, 0), new Vector3(width, 1, depth), "floor");
        return new GameObject("surface").AddComponent<NavigationSurface>();
    }

    private static BoxCollider Table(float x, float z, float width = 1.5f, float depth = 3f) =>
        StaticBox(new Vector3(x, 0.4f, z), new Vector3(width, 0.8f, depth), "table");

    private static NavigationAgent Agent(Vector3 at, int priority = 50)
    {
        // Position is the point on the floor, while the transform sits BaseOffset above it. Both
        // are needed here: the offset is set first and then added to the height.
        var agent = new GameObject("agent").AddComponent<NavigationAgent>();
        agent.BaseOffset = 0.85f;
        agent.AvoidancePriority = priority;
        agent.Transform.Position = at + new Vector3(0, agent.BaseOffset, 0);
        return agent;
    }

    /// <summary>
    /// PathPending comes first because the remaining distance means little until the path is made.
    /// An agent that still has a path must also have come to rest.
    /// </summary>
    private static bool Arrived(NavigationAgent agent) =>
        !agent.PathPending && agent.RemainingDistance <= agent.StoppingDistance && (!agent.HasPath || agent.Velocity == Vector3.Zero);

    // The least distance from a table's footprint to a path's segments.
    private static float Clearance(IReadOnlyList<Vector3> corners, BoxCollider table)
    {
        // Joins each corner with the next and measures in the XZ plane, so height plays no part.
        // Fewer than two corners give no segment and so float.MaxValue, which passes any clearance
        // check; callers check the corner count where that matters.
        var rect = Platform.Navigation.FlatRect.Of(table.Bounds);
        return corners.Zip(corners.Skip(1), (a, b) => rect.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z))).DefaultIfEmpty(float.MaxValue).Min();
    }

    [Fact]
    public void AroundTwoTablesThePathKeepsItsRadiusAwayAndTheWalkEndsOnThePoint()
    {
        using var host = new HeadlessHost();
        Floor();
        var tables = new[] { Table(-2f, 0.5f), Table(2f, -0.5f) };
        var agent = Agent(new Vector3(-6, 0, 0));
        var target = new Vector3(6, 0, 0.3f);

        Assert.True(agent.SetDestination(target));
        // Setting a destination only queues the search; the path is there after the next step.
        Assert.True(agent.PathPending);
        host.Step();

        Assert.Equal(NavigationPathStatus.Complete, agent.PathStatus);
        Assert.True(agent.Corners.Count > 2, "the straight way is blocked");
        Assert.All(tables, t => Assert.True(Clearance(agent.Corners, t) >= Radius - 1e-3f, $"path within {Clearance(agent.Corners, t)} of a table"));
        var walked = new List<Vector3> { agent.Position };
        var speeds = new List<float>();
        // The callback samples position and speed until arrival, so the last entries of both lists
        // describe the final approach.
        Assert.True(host.StepUntil(() =>
        {
            walked.Add(agent.Position);
            speeds.Add(agent.Velocity.Length());
            return Arrived(agent);
        }));

        Assert.Equal(target, agent.Position);
        // It brakes onto the point in one smooth slowing, without stopping short and setting off again.
        Assert.InRange(speeds[^2], 0f, 1f);
        // Pairs each of the 20 speeds before the last with the one after it, which makes 19 pairs,
        // and allows no rise beyond rounding.
        Assert.All(speeds.SkipLast(1).TakeLast(20).Zip(speeds.SkipLast(1).TakeLast(19)), pair => Assert.True(pair.Second <= pair.First + 1e-3f, $"{pair.First} then {pair.Second}"));
        Assert.Equal(target.Y + 0.85f, agent.Transform.Position.Y);
        Assert.All(tables, t => Assert.True(Clearance(walked, t) >= Radius - 1e-3f));
        Assert.False(agent.HasPath);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStoppingDistanceHaltsThatFarShortOfTheDestination(bool braking)
    {
        using var host = new HeadlessHost();
        Floor();
        var agent = Agent(new Vector3(-6, 0, 0));
        agent.StoppingDistance = 2f;
        agent.AutoBraking = braking;
        agent.SetDestination(new Vector3(6, 0, 0));

        // The velocity is also zero before the agent sets off, so the position has to show that it
        // has left -6.
        Assert.True(host.StepUntil(() => agent.Velocity == Vector3.Zero && agent.Position.X > -6f));

        // The destination at 6 less the stopping distance of 2, with or without braking.
        Assert.Equal(4f, agent.Position.X, 4);
        Assert.Equal(2f, agent.RemainingDistance, 4);
        Assert.True(Arrived(agent));
        host.StepFrames(10);
        Assert.Equal(4f, agent.Position.X, 4);
    }

    /// <summary>
    /// The table covers x from 1.25 to 2.75 and z from -1.5 to 1.5. The point x = 2.2 is 0.55 from
    /// the right side and 0.95 from the left, so it leaves to the right, at 2.75 + 0.5 = 3.25.
    /// </summary>
    [Theory]
    [InlineData(2.2f, 0f, 2.75f + Radius, 0f)]    // inside a table: out by its nearest side and the radius
    [InlineData(2f, 1.7f, 2f, 1.5f + Radius)]     // too close beside it
    [InlineData(12f, 0f, 10f - Radius, 0f)]       // off the floor: back on, the radius in from its edge
    [InlineData(0f, 0f, 0f, 0f)]                  // walkable already
    public void TargetsGoToTheNearestWalkablePoint(float x, float z, float expectedX, float expectedZ)
    {
        using var host = new HeadlessHost();
        var surface = Floor();
        Table(2f, 0f);

        Assert.True(surface.SamplePosition(new Vector3(x, 0, z), out var nearest));

        Assert.Equal(expectedX, nearest.X, 2);
        Assert.Equal(expectedZ, nearest.Z, 2);
    }

    [Fact]
    public void AnUnreachableTargetGivesAPartialPathToTheNearestReachablePoint()
    {
        using var host = new HeadlessHost();
        // Two floors with a gap wider than an agent between them.
        StaticBox(new Vector3(-5, -0.5f, 0), new Vector3(10, 1, 10), "near floor");
        // The near floor ends at x = 0 and this one begins at 6, so the walkable part of the near
        // floor ends at -0.5.
        StaticBox(new Vector3(8, -0.5f, 0), new Vector3(4, 1, 10), "far floor");
        var surface = new GameObject("surface").AddComponent<NavigationSurface>();
        var corners = new List<Vector3>();

        var status = surface.CalculatePath(new Vector3(-6, 0, 1), new Vector3(8, 0, 1), corners);

        Assert.Equal(NavigationPathStatus.Partial, status);
        // The end may be off by up to one cell of the surface's grid.
        Assert.True(Vector3.Distance(new Vector3(-Radius, 0, 1), corners[^1]) < surface.CellSize, $"ends at {corners[^1]}");

        // A surface with no floor under it has no path at all.
        var nowhere = new GameObject("nowhere").AddComponent<NavigationSurface>();
        nowhere.Transform.Position = new Vector3(500, 0, 500);
        nowhere.Size = new Vector3(10, 10, 10);
        Assert.Equal(NavigationPathStatus.Invalid, nowhere.CalculatePath(new Vector3(500, 0, 500), new Vector3(502, 0, 500), corners));
        // The list still held the partial path, so this also shows that a failed search empties
        // it.
        Assert.Empty(corners);
    }

    [Fact]
    public void ABoxDroppedOnThePathGivesANewPathWithinTwoFrames()
    {
        using var host = new HeadlessHost();
        Floor();
        var agent = Agent(new Vector3(-6, 0, 0));
        agent.SetDestination(new Vector3(6, 0, 0));
        host.StepFrames(30);
        // Only the two ends: nothing stands in the way yet.
        Assert.Equal(2, agent.Corners.Count);

        var box = DynamicBox(new Vector3(1, 4, 0), new Vector3(1.2f, 1.2f, 1.2f));
        // The underside starts at 4 - 0.6 = 3.4. From the frame it is below 2, the agent has two
        // frames to find a way round.
        Assert.True(host.StepUntil(() => box.GetComponent<BoxCollider>()!.Bounds.Min.Y < 2f));
        host.StepFrames(2);

        Assert.True(agent.Corners.Count > 2, "still walking straight through the box");
        Assert.True(Clearance(agent.Corners, box.GetComponent<BoxCollider>()!) >= Radius - 1e-3f);
        Assert.True(host.StepUntil(() => Arrived(agent)));
        Assert.Equal(new Vector3(6, 0, 0), agent.Position);
    }

    [Fact]
    public void AfterHidingATableAndBakingThePathGoesStraight()
    {
        using var host = new HeadlessHost();
        var surface = Floor();
        var table = Table(0f, 0f, 1.5f, 6f);
        var corners = new List<Vector3>();
        surface.CalculatePath(new Vector3(-5, 0, 0), new Vector3(5, 0, 0), corners);
        Assert.True(corners.Count > 2);

        // Hiding the table alone must not change the path; only Bake reads the scene again.
        table.GameObject.SetActive(false);
        surface.CalculatePath(new Vector3(-5, 0, 0), new Vector3(5, 0, 0), corners);
        Assert.True(corners.Count > 2, "the surface keeps its bake until asked");
        surface.Bake();
        surface.CalculatePath(new Vector3(-5, 0, 0), new Vector3(5, 0, 0), corners);

        Assert.Equal([new Vector3(-5, 0, 0), new Vector3(5, 0, 0)], corners);
    }

    [Theory]
    [InlineData(30, 70)]
    [InlineData(70, 30)]
    public void InACorridorTheAgentWithTheHigherNumberGivesWay(int westPriority, int eastPriority)
    {
        using var host = new HeadlessHost();
        // The floor reaches z = -2 and 2, which leaves agent centres 1.5 to either side: enough
        // for one to step aside by the two radii needed to pass.
        Floor(20f, 4f);
        var west = Agent(new Vector3(-8, 0, 0), westPriority);
        var east = Agent(new Vector3(8, 0, 0), eastPriority);
        west.SetDestination(new Vector3(8, 0, 0));
        east.SetDestination(new Vector3(-8, 0, 0));
        // The lower number goes first. Both orders are run so that neither side of the corridor is
        // favoured.
        var (first, yielder) = westPriority < eastPriority ? (west, east) : (east, west);
        float firstAside = 0f, yielderAside = 0f, closest = float.MaxValue;

        Assert.True(host.StepUntil(() =>
        {
            // Largest sidestep and smallest gap are kept over the whole walk, since the end
            // positions would not show a collision on the way.
            firstAside = MathF.Max(firstAside, MathF.Abs(first.Position.Z));
            yielderAside = MathF.Max(yielderAside, MathF.Abs(yielder.Position.Z));
            closest = MathF.Min(closest, Vector3.Distance(first.Position, yielder.Position));
            return Arrived(first) && Arrived(yielder);
        }, maxFrames: 900));

        Assert.Equal(0f, firstAside, 3);
        Assert.True(yielderAside >= 2 * Radius, $"stepped {yielderAside} aside");
        Assert.True(closest >= 2 * Radius, $"came within {closest}");
        Assert.Equal(new Vector3(8, 0, 0), west.Position);
        Assert.Equal(new Vector3(-8, 0, 0), east.Position);
    }

    [Fact]
    public void AgentsWalkOnScaledTimeAndStandStillWhenDisabledOrWarped()
    {
        using var host = new HeadlessHost();
        Floor();
        var agent = Agent(new Vector3(-6, 0, 0));
        agent.SetDestination(new Vector3(6, 0, 0));
        Platform.Core.Time.TimeScale = 0f;
        host.StepFrames(30);
        Assert.Equal(new Vector3(-6, 0, 0), agent.Position);
        // With time stopped the path is still found, and the full 12 units remain because nobody
        // walks.
        Assert.False(agent.PathPending);
        Assert.Equal(12f, agent.RemainingDistance, 3);

        Platform.Core.Time.TimeScale = 1f;
        host.StepFrames(30);
        var walked = agent.Position.X;
        Assert.True(walked > -6f);
        agent.Enabled = false;
        host.StepFrames(30);
        Assert.Equal(walked, agent.Position.X);
        // Disabling drops the path, not just the movement.
        Assert.False(agent.HasPath);

        agent.Enabled = true;
        // The target lies 5 units off the floor, so the agent lands on the nearest walkable point,
        // at z = 9.5.
        Assert.True(agent.Warp(new Vector3(3, 0, 15)));
        Assert.Equal(3f, agent.Position.X);
        Assert.Equal(10f - Radius, agent.Position.Z, 2);
    }
}
