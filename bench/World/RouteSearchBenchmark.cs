/*
 * Times FindNearestPath on a square grid of linked points against a hand-written breadth-first
 * search. Setup builds the graph once and keeps three of its points, which the benchmarks then
 * share without rebuilding. Every benchmark returns a path's count, so the search result is used.
 */
using BenchmarkDotNet.Attributes;
using Gameplay;
using Platform.Hosting;

namespace Bench.World;

// One route search across a road grid of 100 × 100 points, corner to corner and to a point off the diagonal,
// against a plain breadth-first search over the same graph as the reference.
[MemoryDiagnoser]
public class RouteSearchBenchmark
{
    private const int Side = 100;
    private const float Spacing = 10;

    HeadlessHost? host;
    GPSManager gps = null!;
    GPSManager.GPSPoint start = null!;
    GPSManager.GPSPoint corner = null!;
    GPSManager.GPSPoint offDiagonal = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HostOptions { LogToFile = false });
        gps = new GameObject("GPS").AddComponent<GPSManager>();
        var grid = new GPSManager.GPSPoint[Side, Side];
        for (var z = 0; z < Side; z++)
        for (var x = 0; x < Side; x++)
        {
            grid[x, z] = gps.AddPoint(new Vector3(x * Spacing, 0, z * Spacing), "");
            // Linking only to neighbours already made asks for each link once; the reference needs
            // SetConnection to link both ways, or it could not leave the start.
            if (x > 0) grid[x, z].SetConnection(grid[x - 1, z]);
            if (z > 0) grid[x, z].SetConnection(grid[x, z - 1]);
        }
        start = grid[0, 0];
        corner = grid[Side - 1, Side - 1];
        offDiagonal = grid[Side - 1, 10];
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark]
    public int CornerToCorner() => start.FindNearestPath(corner, gps.peacefulLevel)!.Count;

    /// <summary>
    /// Its ratio is still taken against the baseline's search to the corner, not to this nearer
    /// point.
    /// </summary>
    [Benchmark]
    public int OffTheDiagonal() => start.FindNearestPath(offDiagonal, gps.peacefulLevel)!.Count;

    [Benchmark(Baseline = true)]
    public int BreadthFirstReference()
    {
        // Doubles as the visited set: TryAdd refuses a point already reached, so its first and
        // shortest link back stays.
        var previous = new Dictionary<GPSManager.GPSPoint, GPSManager.GPSPoint?> { [start] = null };
        var queue = new Queue<GPSManager.GPSPoint>();
        queue.Enqueue(start);
        while (queue.TryDequeue(out var point))
        {
            if (point == corner) break;
            foreach (var next in point.connections)
                if (previous.TryAdd(next, point)) queue.Enqueue(next);
        }
        var length = 0;
        // Counts points, both ends included: 198 links to the corner give 199. The start's null
        // ends the walk.
        for (var p = (GPSManager.GPSPoint?)corner; p != null; p = previous[p]) length++;
        return length;
    }
}
