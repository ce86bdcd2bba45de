using Raylib_cs;

namespace Platform.Rendering.Backend;

/// <summary>Points GL drawing at a render texture (or the screen) and a viewport until disposed.</summary>
internal readonly struct RenderTarget : IDisposable
{
    private readonly bool offScreen;

    private RenderTarget(bool offScreen) => this.offScreen = offScreen;

    public static RenderTarget Bind(RenderTexture? texture, Rect viewport)
    {
        Rlgl.DrawRenderBatchActive();
        if (texture != null)
            Rlgl.EnableFramebuffer(GpuRenderTarget.For(texture).FramebufferId);
        // GL viewports count from the lower left, as our screen points do.
        Rlgl.Viewport((int)viewport.X, (int)viewport.Y, (int)viewport.Width, (int)viewport.Height);
        return new RenderTarget(texture != null);
    }

    public void Dispose()
    {
        if (offScreen)
            GraphicsDevice.BindScreen();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }
}
