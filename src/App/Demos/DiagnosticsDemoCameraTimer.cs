using System.Diagnostics;
using Platform.Rendering;

namespace App.Demos;

/// <summary>Times its camera through the camera hooks: from before culling to before rendering, and from there to
/// after rendering, smoothed over the frames.</summary>
internal sealed class DiagnosticsDemoCameraTimer : Behaviour, IPreCullHandler, IPreRenderHandler, IPostRenderHandler
{
    private readonly Stopwatch watch = new();

    public double CullMilliseconds { get; private set; }

    public double RenderMilliseconds { get; private set; }

    public int Frames { get; private set; }

    public void OnPreCull(Camera camera) => watch.Restart();

    public void OnPreRender(Camera camera) => CullMilliseconds = Smooth(CullMilliseconds, watch.Elapsed.TotalMilliseconds);

    public void OnPostRender(Camera camera)
    {
        RenderMilliseconds = Smooth(RenderMilliseconds, watch.Elapsed.TotalMilliseconds - CullMilliseconds);
        Frames++;
    }

    private static double Smooth(double average, double sample) => average + (sample - average) * 0.1;
}
