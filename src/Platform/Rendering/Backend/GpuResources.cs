using Platform.Core;

namespace Platform.Rendering.Backend;

/// <summary>Frees GPU copies on the main thread, whichever thread let go of their owner.</summary>
internal static class GpuResources
{
    public static void Release(IDisposable? resource)
    {
        if (resource == null)
            return;
        if (MainThread.IsMainThread)
            resource.Dispose();
        else
            MainThread.Post(resource.Dispose);
    }
}
