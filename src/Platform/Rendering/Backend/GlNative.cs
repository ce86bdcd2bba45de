using System.Runtime.InteropServices;

namespace Platform.Rendering.Backend;

/// <summary>The OpenGL calls raylib does not offer: clearing only the depth buffer, and occlusion queries.</summary>
internal static unsafe class GlNative
{
    private const uint DepthBufferBit = 0x00000100;
    private const uint AnySamplesPassed = 0x8C2F;
    private const uint QueryResult = 0x8866;

    private static delegate* unmanaged<uint, void> clear;
    private static delegate* unmanaged<int, uint*, void> genQueries;
    private static delegate* unmanaged<uint, uint, void> beginQuery;
    private static delegate* unmanaged<uint, void> endQuery;
    private static delegate* unmanaged<uint, uint, uint*, void> getQueryObject;
    private static bool looked;

    /// <summary>Clears depth alone; false when the GL library could not be reached.</summary>
    public static bool ClearDepth()
    {
        Look();
        if (clear == null)
            return false;
        clear(DepthBufferBit);
        return true;
    }

    /// <summary>Whether occlusion queries can be made.</summary>
    public static bool HasQueries
    {
        get
        {
            Look();
            return genQueries != null && beginQuery != null && endQuery != null && getQueryObject != null;
        }
    }

    /// <summary>A new query object (see <see cref="HasQueries"/>).</summary>
    public static uint NewQuery()
    {
        uint id;
        genQueries(1, &id);
        return id;
    }

    /// <summary>Counts whether any sample passes the depth test until <see cref="EndQuery"/>.</summary>
    public static void BeginQuery(uint id) => beginQuery(AnySamplesPassed, id);

    public static void EndQuery() => endQuery(AnySamplesPassed);

    /// <summary>Whether any sample passed; waits for the drawing the query counted.</summary>
    public static bool AnySamplePassed(uint id)
    {
        uint passed;
        getQueryObject(id, QueryResult, &passed);
        return passed != 0;
    }

    private static void Look()
    {
        if (looked)
            return;
        looked = true;
        foreach (var name in new[] { "libGL.so.1", "libGL.so", "opengl32.dll" })
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "glClear", out var address))
            {
                clear = (delegate* unmanaged<uint, void>)address;
                genQueries = (delegate* unmanaged<int, uint*, void>)Export(library, "glGenQueries");
                beginQuery = (delegate* unmanaged<uint, uint, void>)Export(library, "glBeginQuery");
                endQuery = (delegate* unmanaged<uint, void>)Export(library, "glEndQuery");
                getQueryObject = (delegate* unmanaged<uint, uint, uint*, void>)Export(library, "glGetQueryObjectuiv");
                return;
            }
    }

    private static IntPtr Export(IntPtr library, string name) => NativeLibrary.TryGetExport(library, name, out var address) ? address : IntPtr.Zero;
}
