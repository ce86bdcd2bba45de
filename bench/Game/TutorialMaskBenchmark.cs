using BenchmarkDotNet.Attributes;
using Gameplay;
using Platform.Hosting;
using Platform.Rendering;

namespace Bench.Game;

// The tutorial mask is painted pixel by pixel on the main thread once per step, at 682 × 384 on a 1920 × 1080
// screen: one rectangular and one round hole against filling the same texture with one colour. The ratio of the
// means is what the soft hole costs over the least work a texture of that size takes.
[MemoryDiagnoser]
public class TutorialMaskBenchmark
{
    private const int Width = 682;
    private const int Height = 384;
    private static readonly Color Dark = new(0, 0, 0, 0.7f);
    private static readonly Rect Hole = new(300, 150, 90, 60);

    private HeadlessHost? host;

    [GlobalSetup]
    public void Setup() => host = new HeadlessHost(new HostOptions { LogToFile = false, ScreenWidth = 1920, ScreenHeight = 1080 });

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark(Baseline = true)]
    public Texture2D PlainFill()
    {
        var texture = new Texture2D(Width, Height);
        texture.Fill((Color32)Dark);
        texture.Apply();
        return texture;
    }

    [Benchmark]
    public Sprite RectHole() => GenericTutorialMaskGenerator.CreateRectTexture(Hole, Width, Height, Dark).First;

    [Benchmark]
    public Sprite CircleHole() => GenericTutorialMaskGenerator.CreateCircleTexture(Hole, Width, Height, Dark).First;
}
