using System.Runtime.InteropServices;

namespace Platform.Rendering.Backend;

/// <summary>The one OpenGL call raylib does not offer: clearing only the depth buffer.</summary>
internal static unsafe class GlNative
{
    private const uint DepthBufferBit = 0x00000100;
    private static delegate* unmanaged<uint, void> clear;
    private static bool looked;

    /// <summary>Clears depth alone; false when the GL library could not be reached.</summary>
    public static bool ClearDepth()
    {
        if (!looked)
        {
            looked = true;
            foreach (var name in new[] { "libGL.so.1", "libGL.so", "opengl32.dll" })
                if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "glClear", out var address))
                {
                    clear = (delegate* unmanaged<uint, void>)address;
                    break;
                }
        }
        if (clear == null)
            return false;
        clear(DepthBufferBit);
        return true;
    }
}
