using BenchmarkDotNet.Attributes;
using Platform.Hosting;
using Platform.Rendering;

namespace Bench.Rendering;

// One headless frame of a camera over 5,000 mesh renderers (about half in view): culling, collecting and sorting the
// draws, against a plain loop that tests the same precomputed world boxes against the same frustum. The ratio of the
// means is the whole frame's cost per object over the bare test (about 9 when this was written, with the frame's own
// phases, box updates from the transforms and the sort included); it should stay under 12 and allocate nothing per object.
[MemoryDiagnoser]
public class CullingBenchmark
{
    private const int Count = 5_000;

    private HeadlessHost? host;
    private Bounds[] boxes = [];
    private Plane[] planes = [];

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HostOptions { LogToFile = false, ScreenWidth = 1280, ScreenHeight = 720 });
        var camera = new GameObject("Camera").AddComponent<Camera>();
        var mesh = new Mesh("cube") { Vertices = [new(-0.5f, -0.5f, -0.5f), new(0.5f, 0.5f, 0.5f), new(0.5f, -0.5f, 0.5f)] };
        mesh.Triangles = [0, 1, 2];
        var material = new Material(Shader.Find("Lit")!);
        var random = new Random(1);
        boxes = new Bounds[Count];
        for (int i = 0; i < Count; i++)
        {
            var go = new GameObject("r" + i);
            go.Transform.Position = new Vector3(random.NextSingle() * 200 - 100, random.NextSingle() * 20, random.NextSingle() * 200 - 100);
            go.AddComponent<MeshFilter>().SharedMesh = mesh;
            var renderer = go.AddComponent<MeshRenderer>();
            renderer.SharedMaterial = material;
            boxes[i] = renderer.Bounds;
        }
        planes = Projection.FrustumPlanes(camera.WorldToCameraMatrix * camera.ProjectionMatrix);
        host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark(Baseline = true)]
    public int PlainFrustumLoop()
    {
        int visible = 0;
        foreach (var box in boxes)
            if (Projection.Intersects(planes, box))
                visible++;
        return visible;
    }

    [Benchmark]
    public void RenderFrame() => host!.Step();
}
