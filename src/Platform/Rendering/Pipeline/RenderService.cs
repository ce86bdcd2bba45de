using Platform.Core;

namespace Platform.Rendering;

/// <summary>The frame's drawing step; made by the first camera, renderer or light of a host and gone with the host.</summary>
internal sealed class RenderService : IDisposable
{
    private readonly IDisposable render;

    public RenderService() => render = EngineLoop.Add(FramePhase.Render, Render);

    private static void Render()
    {
        Shader.SetGlobalFloat("_UnscaledTime", Time.UnscaledElapsed);
        Shader.SetGlobalFloat("_Time", Time.Elapsed);
        CameraRenderer.RenderAll();
    }

    public void Dispose()
    {
        render.Dispose();
        RenderRegistry.Clear();
        RenderSettings.Reset();
        RenderTexture.ResetPool();
        Shader.ResetGlobals();
    }
}
