namespace Platform.Rendering.Backend;

/// <summary>
/// The frame's 3D view is drawn into a multisampled framebuffer and resolved into the window before the interface: the
/// world's edges stay smooth, while the interface, which covers much of the screen, is blended at one sample a pixel
/// instead of four. Where GL cannot make the framebuffer, everything is drawn straight into the window.
/// </summary>
internal static class MultisampledView
{
    private const int Samples = 4;

    private static (uint Framebuffer, uint Color, uint Depth)? target;
    private static int width, height;
    // The size at which the framebuffer could not be made, so it is not tried again every frame.
    private static (int Width, int Height) refused;

    /// <summary>True between <see cref="Begin"/> and <see cref="Resolve"/> while the view is drawn off the window.</summary>
    public static bool Drawing { get; private set; }

    /// <summary>The framebuffer that stands for the screen now: the multisampled one while the view is drawn, else the window's.</summary>
    public static uint ScreenFramebuffer => Drawing && target is { } t ? t.Framebuffer : 0;

    /// <summary>Makes (or remakes, after a resize) the framebuffer and draws into it until <see cref="Resolve"/>.</summary>
    public static void Begin(int frameWidth, int frameHeight)
    {
        if (frameWidth <= 0 || frameHeight <= 0)
            return;
        if (target != null && (frameWidth != width || frameHeight != height))
            Release();
        if (target == null && refused != (frameWidth, frameHeight))
        {
            target = GlNative.NewMultisampledFramebuffer(frameWidth, frameHeight, Samples);
            (width, height) = (frameWidth, frameHeight);
            if (target == null)
                refused = (frameWidth, frameHeight);
        }
        if (target is not { } made)
            return;
        Raylib_cs.Rlgl.EnableFramebuffer(made.Framebuffer);
        Drawing = true;
    }

    /// <summary>Copies the view into the window, which everything after it draws into.</summary>
    public static void Resolve()
    {
        if (!Drawing || target is not { } made)
            return;
        Drawing = false;
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        GlNative.ResolveToWindow(made.Framebuffer, width, height);
    }

    public static void Release()
    {
        if (target is { } made)
            GlNative.DeleteFramebuffer(made.Framebuffer, made.Color, made.Depth);
        target = null;
        Drawing = false;
    }
}
