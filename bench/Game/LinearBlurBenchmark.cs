using BenchmarkDotNet.Attributes;
using Platform.Hosting;
using Platform.Rendering;
using States;

namespace Bench.Game;

// The adventure dialog's background: a 384 x 216 capture blurred with radius 2 over 2 iterations. The sliding window
// reads a constant number of pixels per output pixel; the baseline averages the whole window again for every pixel.
// BenchmarkDotNet's ratio column reports the sliding window's time against the baseline's.
[MemoryDiagnoser]
public class LinearBlurBenchmark
{
    const int Width = 384;
    const int Height = 216;
    const int Radius = 2;
    const int Iterations = 2;

    HeadlessHost? host;
    Texture2D? capture;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HostOptions { LogToFile = false });
        capture = new Texture2D(Width, Height, TextureFormat.RGB24);
        var random = new Random(11);
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++) capture.SetPixel(x, y, new Color32((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), 255));
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark]
    public Texture2D SlidingWindow() => new LinearBlur().Blur(capture!, Radius, Iterations);

    [Benchmark(Baseline = true)]
    public Texture2D NaiveWindowedMean()
    {
        var image = capture!;
        for (var i = 0; i < Iterations; i++)
        {
            image = Pass(image, true);
            image = Pass(image, false);
        }
        return image;
    }

    static Texture2D Pass(Texture2D source, bool horizontal)
    {
        var result = new Texture2D(Width, Height, source.Format);
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                float r = 0, g = 0, b = 0;
                for (var offset = -Radius; offset <= Radius; offset++)
                {
                    var pixel = horizontal
                        ? source.GetPixel(Math.Clamp(x + offset, 0, Width - 1), y)
                        : source.GetPixel(x, Math.Clamp(y + offset, 0, Height - 1));
                    r += pixel.R;
                    g += pixel.G;
                    b += pixel.B;
                }
                const float window = Radius * 2 + 1;
                result.SetPixel(x, y, new Color(r / window, g / window, b / window, 0));
            }
        result.Apply();
        return result;
    }
}
