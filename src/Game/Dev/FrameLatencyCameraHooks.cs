using Platform.Rendering;

namespace Common.Utils;

/// Hands the rendering camera's culling and drawing calls to the frame statistics.
public sealed class FrameLatencyCameraHooks : Behaviour, IPreCullHandler, IPreRenderHandler, IPostRenderHandler
{
    public FrameLatencyStats? stats;

    public void OnPreCull(Camera camera) => stats?.OnPreCull();

    public void OnPreRender(Camera camera) => stats?.OnPreRender();

    public void OnPostRender(Camera camera) => stats?.OnPostRender();
}
