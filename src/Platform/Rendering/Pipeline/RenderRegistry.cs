/*
 * Keeps three shared lists that Add fills without duplicates; RenderService empties them through
 * Clear when it is disposed.
 */
namespace Platform.Rendering;

/// <summary>The enabled cameras, renderers and lights the frame draws with.</summary>
internal static class RenderRegistry
{
    public static readonly List<Camera> Cameras = [];
    public static readonly List<Renderer> Renderers = [];
    public static readonly List<Light> Lights = [];

    public static void Add<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
        // Runs for a duplicate too, so whatever gets listed has the drawing service behind it.
        Core.EngineLoop.GetService<RenderService>();
    }

    public static void Clear()
    {
        Cameras.Clear();
        Renderers.Clear();
        Lights.Clear();
    }
}
