/*
 * Feeds small road graphs, written as JSON text, to GPSManager and checks the path search and the
 * line drawn from it. Load must run first, as it replaces the points that both GetDirections and
 * the Route helper search. GetDirections is tested as a whole, with the player's and target's
 * positions joined to the road, while Route asks FindNearestPath for the bare sequence of road
 * points. The perpendicular-foot calculation behind the line's ends is also tested alone.
 */
using Gameplay;
using Platform.Hosting;

namespace Game.Tests.World.Gps;

/// Route search and the guidance polyline on small road graphs.
public sealed class GPSManagerTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host exists by the time the
    /// constructor creates the GPS object.
    /// </summary>
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly GPSManager gps;

    public GPSManagerTests() => gps = new GameObject("GPS").AddComponent<GPSManager>();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Links hold point ids, not list positions, so a point may name one that appears later in the
    /// text.
    /// </summary>
    private static string Graph(params (int Id, float X, float Z, int[] Links)[] points) =>
        "{\"save\":[" + string.Join(",", points.Select(p =>
            $"{{\"x\":{p.X},\"y\":0,\"z\":{p.Z},\"id\":{p.Id},\"connections\":[{string.Join(",", p.Links)}],\"name\":\"p{p.Id}\"}}")) + "]}";

    /// <summary>
    /// Both ends must match a road point's ground position exactly, or First throws; height is
    /// ignored. A missing path becomes an empty list.
    /// </summary>
    private List<string> Route(Vector3 from, Vector3 to) =>
        gps.points.First(p => p.position == new Vector2(from.X, from.Z))
            .FindNearestPath(gps.points.First(p => p.position == new Vector2(to.X, to.Z)), gps.peacefulLevel)?
            .Select(p => p.name).ToList() ?? [];

    [Fact]
    public void ARoadFromAToDGivesThePlayerTheRoadPointsAndTheTargetWithSquaredEnds()
    {
        // A-B-C-D along x; the player stands past A, so A gives way to the foot from the player; D always does.
        gps.Load(Graph((1, 0, 0, [2]), (2, 10, 0, [3]), (3, 20, 0, [4]), (4, 30, 0, [])));
        var line = gps.GetDirections(new Vector3(2, 0, 3), new Vector3(33, 0, 4));
        // The six points are the player (2,3), the foot (2,0), B at 10, C at 20, the foot (33,0)
        // and the target (33,4). D at 30 is replaced although the target's foot lies beyond the
        // road's end.
        Assert.Equal(6, line.Count);
        Assert.Equal(new Vector3(2, 0, 3), line[0]);
        Assert.Equal(new Vector3(2, 0, 0), line[1]);
        Assert.Equal(new Vector3(10, 0, 0), line[2]);
        Assert.Equal(new Vector3(33, 0, 0), line[4]);
        Assert.Equal(new Vector3(33, 0, 4), line[5]);
        Assert.Equal(new Vector3(33, 0, 4), gps.TargetPoint);
    }

    [Fact]
    public void AFirstRoadPointBehindThePlayerIsReplacedByTheFootOnTheRoad()
    {
        gps.Load(Graph((1, 0, 0, [2]), (2, 10, 0, [3]), (3, 20, 0, [])));
        var line = gps.GetDirections(new Vector3(-1, 0, 3), new Vector3(20, 0, 0));
        // At x -1 the player has not yet reached A, so the road starts at A itself. At x 4 the
        // player is past it, and the foot (4,0) takes its place to avoid leading backwards.
        Assert.Equal(new Vector3(0, 0, 0), line[1]);
        line = gps.GetDirections(new Vector3(4, 0, 3), new Vector3(20, 0, 0));
        Assert.Equal(new Vector3(4, 0, 0), line[1]);
    }

    [Fact]
    public void WithoutRoadsOrWithoutARouteTheLineRunsStraightToTheTarget()
    {
        gps.Load("");
        Assert.Equal([Vector3.Zero, Vector3.One], gps.GetDirections(Vector3.Zero, Vector3.One));
        // With no points loaded TargetPoint keeps its zero value, although the line does end at
        // the target. With roads but no route, as below, it is set.
        Assert.Equal(Vector3.Zero, gps.TargetPoint);

        // Two separate roads, 1-2 and 3-4, so both ends have a nearby road point but no path joins
        // them.
        gps.Load(Graph((1, 0, 0, [2]), (2, 10, 0, []), (3, 50, 0, [4]), (4, 60, 0, [])));
        var line = gps.GetDirections(new Vector3(0, 0, 1), new Vector3(60, 0, 1));
        Assert.Equal([new Vector3(0, 0, 1), new Vector3(60, 0, 1)], line);
        Assert.Equal(new Vector3(60, 0, 1), gps.TargetPoint);
    }

    [Fact]
    public void ALoopIsNeverWalkedTwiceAndAConnectionListedOnOneSideJoinsBoth()
    {
        // A square loop with a tail to the goal; the link 2-1 appears only on point 1's side.
        gps.Load(Graph((1, 0, 0, [2, 4]), (2, 10, 0, [3]), (3, 10, 10, [4]), (4, 0, 10, [5]), (5, 0, 30, [9]), (9, 0, 40, [])));
        Assert.Contains(gps.points[0], gps.points[1].connections);
        // Both ways round from p2 to p4 are 20 long. The expected one goes by p3, which is about
        // 31.6 from the goal, against 40 for p1.
        Assert.Equal(["p2", "p3", "p4", "p5", "p9"], Route(new Vector3(10, 0, 0), new Vector3(0, 0, 40)));
        Assert.Equal(["p3", "p4", "p5", "p9"], Route(new Vector3(10, 0, 10), new Vector3(0, 0, 40)));
    }

    [Fact]
    public void UnknownConnectionIdsAndEqualDistancesKeepTheFileOrder()
    {
        gps.Load(Graph((7, 0, 0, [99]), (8, 10, 0, [7])));
        // Id 99 matches no point and is skipped. The one connection left on point 7 is the return
        // link from 8, which names 7.
        Assert.Single(gps.points[0].connections);
        // The query at x 5 is 5 away from both points, and the first one in the list wins the tie.
        Assert.Equal("p7", gps.GetNearsPoint(new Vector2(5, 0), out var distance)!.name);
        Assert.Equal(5, distance);
    }

    [Fact]
    public void ASearchThatTurnsAwayBacksOutToTheBetterRoad()
    {
        // From 1 the road to 2 heads straight at the goal, then turns back twice; the search gives it up for the road by 3.
        gps.Load(Graph(
            (1, 0, 0, [2, 3]), (2, 10, 0.1f, [4]), (4, 0, 0.2f, [5]), (5, -10, 0.3f, [6]), (6, -20, -30, [8]), (8, 30, 0, []),
            (3, 0, -10, [8])));
        // The road by 2 is about 120 long and the one by 3 about 42, so a search that only follows
        // the nearest next point would end on the wrong one.
        Assert.Equal(["p1", "p3", "p8"], Route(Vector3.Zero, new Vector3(30, 0, 0)));
    }

    [Theory]
    [InlineData(0, 0, 10, 0, 4, 3, 4, 0)]
    [InlineData(5, 5, 5, 5, 1, 1, 5, 5)]
    public void TheRightAngleIsTheFootOfThePerpendicularAndCoincidingPointsGiveTheSecond(
        float x1, float z1, float x2, float z2, float x3, float z3, float fx, float fz)
    {
        // The three heights differ on purpose, to show the foot is worked out on the ground plane.
        // In the second case the line has no length, and dividing by it would give NaN.
        var foot = GPSManager.RecalculatePointToRightAngle(new Vector3(x1, 3, z1), new Vector3(x2, 6, z2), new Vector3(x3, 0, z3));
        Assert.Equal(fx, foot.X, 3);
        Assert.Equal(fz, foot.Z, 3);
        Assert.False(float.IsNaN(foot.Y));
    }
}
