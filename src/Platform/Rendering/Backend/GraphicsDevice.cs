using Platform.Core;
using Raylib_cs;

namespace Platform.Rendering.Backend;

/// <summary>The desktop window and its GL context through raylib; without it (headless) nothing is drawn.</summary>
public static class GraphicsDevice
{
    /// <summary>True while a window with a GL context is open.</summary>
    public static bool IsAvailable { get; private set; }

    /// <summary>Opens the window; false when no display could be reached.</summary>
    public static bool OpenWindow(int width, int height, string title, bool resizable = true, bool vsync = true, bool hidden = false)
    {
        if (IsAvailable)
            return true;
        // No multisampling in the window itself: the 3D view gets its own multisampled framebuffer.
        var flags = (ConfigFlags)0;
        if (resizable) flags |= ConfigFlags.ResizableWindow;
        if (vsync) flags |= ConfigFlags.VSyncHint;
        if (hidden) flags |= ConfigFlags.HiddenWindow;
        Raylib.SetConfigFlags(flags);
        NativeHeap.KeepFreedMemory();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(width, height, title);
        IsAvailable = Raylib.IsWindowReady();
        if (IsAvailable)
        {
            // Escape belongs to the game (pause), not to closing the window.
            Raylib.SetExitKey(KeyboardKey.Null);
            FitOnScreen(width, height);
            FollowWindowSize();
            // The window brings the real keyboard, mouse and sound device with it.
            Input.Input.Device = new Input.RaylibInputDevice();
            Input.SystemClipboard.Backend = new Input.RaylibClipboard();
            Audio.AudioSystem.UseBackend(new Audio.RaylibAudioBackend());
            EngineLoop.GetService<Audio.AudioService>();
        }
        return IsAvailable;
    }

    // A size larger than the screen would leave the bottom of every screen out of reach until resized.
    private static void FitOnScreen(int width, int height)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (x, y, fitWidth, fitHeight) = WindowFit.Place(width, height, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (fitWidth == width && fitHeight == height) return;
        Raylib.SetWindowSize(fitWidth, fitHeight);
        var origin = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)origin.X + x, (int)origin.Y + y);
    }

    public static bool CloseRequested => IsAvailable && Raylib.WindowShouldClose();

    public static void BeginFrame()
    {
        if (!IsAvailable)
            return;
        FollowWindowSize();
        Raylib.BeginDrawing();
        MultisampledView.Begin(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>Puts the frame's 3D view into the window; the interface is drawn after it.</summary>
    public static void ResolveView()
    {
        if (IsAvailable)
            MultisampledView.Resolve();
    }

    /// <summary>Binds what stands for the screen now, after drawing into a render texture.</summary>
    internal static void BindScreen() => Rlgl.EnableFramebuffer(MultisampledView.ScreenFramebuffer);

    // The drawing surface's size: in full screen raylib keeps reporting the window's old size as the screen size
    // while the framebuffer already has the display's, so the framebuffer is what counts.
    private static void FollowWindowSize() => Screen.SetSize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public static void EndFrame()
    {
        if (IsAvailable)
            Raylib.EndDrawing();
    }

    public static void ToggleFullscreen()
    {
        if (IsAvailable)
            Raylib.ToggleFullscreen();
    }

    /// <summary>Draws what raylib's batch still holds, so the next GL call sees every earlier draw.</summary>
    public static void FlushBatch()
    {
        if (IsAvailable)
            Rlgl.DrawRenderBatchActive();
    }

    /// <summary>Limits drawing to a rectangle of the window, in pixels from the lower left.</summary>
    public static void BeginScissor(Rect area)
    {
        if (!IsAvailable)
            return;
        // The pixels whose centres lie inside, as a quad of that rectangle fills them: a clip on a fractional edge
        // neither shows a sliver of what lies just past it nor cuts a line off what ends there.
        int x0 = PixelEdge(area.XMin), y0 = PixelEdge(area.YMin);
        Scissor(x0, y0, PixelEdge(area.XMax) - x0, PixelEdge(area.YMax) - y0);
    }

    private static int PixelEdge(float at) => (int)MathF.Floor(at + 0.5f);

    public static void EndScissor()
    {
        if (IsAvailable)
            Rlgl.DisableScissorTest();
    }

    /// <summary>Clears the depth inside a rectangle of the window, and the colour too when one is given.</summary>
    public static void Clear(Rect area, Color32? color)
    {
        if (!IsAvailable)
            return;
        Scissor((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        Rlgl.EnableDepthMask();
        if (color is { } c)
        {
            Rlgl.ClearColor(c.R, c.G, c.B, c.A);
            Rlgl.ClearScreenBuffers();
        }
        else if (!GlNative.ClearDepth())
        {
            Rlgl.ClearScreenBuffers();
        }
        EndScissor();
    }

    private static void Scissor(int x, int y, int width, int height)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, width, height);
    }

    /// <summary>The last drawn frame of the window as a texture (row 0 at the bottom), or null without a window.</summary>
    public static unsafe Texture2D? CaptureScreen()
    {
        if (!IsAvailable)
            return null;
        var image = Raylib.LoadImageFromScreen();
        try
        {
            Raylib.ImageFormat(&image, PixelFormat.UncompressedR8G8B8A8);
            var texture = new Texture2D(image.Width, image.Height) { Name = "Screenshot" };
            var source = new Span<Color32>(image.Data, image.Width * image.Height);
            for (int y = 0; y < image.Height; y++)
                texture.SetPixels32(0, image.Height - 1 - y, image.Width, 1, source.Slice(y * image.Width, image.Width).ToArray());
            return texture;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public static void CloseWindow()
    {
        if (!IsAvailable)
            return;
        FontLibrary.ReleaseAll();
        MultisampledView.Release();
        Audio.AudioSystem.UseBackend(new Audio.SilentAudioBackend());
        IsAvailable = false;
        Raylib.CloseWindow();
    }
}
