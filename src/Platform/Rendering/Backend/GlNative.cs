/*
 * Calls OpenGL directly through function pointers taken from the system's GL library. Look fills
 * the pointers once, and only ClearDepth, HasQueries and NewMultisampledFramebuffer trigger it;
 * the remaining methods call their pointers unchecked, so a caller must first have seen HasQueries
 * return true or received a framebuffer. A query runs from NewQuery through BeginQuery, the draws
 * and EndQuery to AnySamplePassed. A multisampled framebuffer is made, drawn into, resolved to the
 * window and finally deleted by its three ids. As with any GL call, a context must be current on
 * the calling thread.
 */
using System.Runtime.InteropServices;

namespace Platform.Rendering.Backend;

/// <summary>The OpenGL calls raylib does not offer: clearing only the depth buffer, occlusion queries and multisampled
/// framebuffers.</summary>
internal static unsafe class GlNative
{
    private const uint DepthBufferBit = 0x00000100;
    private const uint AnySamplesPassed = 0x8C2F;
    private const uint QueryResult = 0x8866;
    private const uint Framebuffer = 0x8D40;
    private const uint Renderbuffer = 0x8D41;
    private const uint FramebufferComplete = 0x8CD5;
    private const uint Rgba8 = 0x8058;
    private const uint Depth24 = 0x81A6;
    private const uint ColorAttachment0 = 0x8CE0;
    private const uint DepthAttachment = 0x8D00;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint ColorBufferBit = 0x00004000;
    private const uint Nearest = 0x2600;

    /// <summary>
    /// These stay null until Look finds the entry point, and calling a null one would crash the
    /// process rather than throw an exception that can be handled.
    /// </summary>
    private static delegate* unmanaged<uint, void> clear;
    private static delegate* unmanaged<int, uint*, void> genQueries;
    private static delegate* unmanaged<uint, uint, void> beginQuery;
    private static delegate* unmanaged<uint, void> endQuery;
    private static delegate* unmanaged<uint, uint, uint*, void> getQueryObject;
    private static delegate* unmanaged<int, uint*, void> genFramebuffers;
    private static delegate* unmanaged<int, uint*, void> deleteFramebuffers;
    private static delegate* unmanaged<uint, uint, void> bindFramebuffer;
    private static delegate* unmanaged<uint, uint> checkFramebufferStatus;
    private static delegate* unmanaged<int, uint*, void> genRenderbuffers;
    private static delegate* unmanaged<int, uint*, void> deleteRenderbuffers;
    private static delegate* unmanaged<uint, uint, void> bindRenderbuffer;
    private static delegate* unmanaged<uint, int, uint, int, int, void> renderbufferStorageMultisample;
    private static delegate* unmanaged<uint, uint, uint, uint, void> framebufferRenderbuffer;
    private static delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> blitFramebuffer;
    /// <summary>
    /// Set by the first search whether or not it succeeded, so a missing library is not searched
    /// for again.
    /// </summary>
    private static bool looked;

    /// <summary>Clears depth alone; false when the GL library could not be reached.</summary>
    public static bool ClearDepth()
    {
        Look();
        if (clear == null)
            return false;
        // glClear obeys the current depth mask and scissor box, so depth writes must be on for
        // this to have an effect.
        clear(DepthBufferBit);
        return true;
    }

    /// <summary>Whether occlusion queries can be made.</summary>
    public static bool HasQueries
    {
        get
        {
            Look();
            // All four are needed for one complete query, so a library that exports only some of
            // them counts as having none.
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

    /// <summary>
    /// Must follow a BeginQuery: GL allows one active query per target, so queries of this kind
    /// cannot be nested.
    /// </summary>
    public static void EndQuery() => endQuery(AnySamplesPassed);

    /// <summary>Whether any sample passed; waits for the drawing the query counted.</summary>
    public static bool AnySamplePassed(uint id)
    {
        uint passed;
        // Asking for the result itself, not for its availability, makes GL block until it is
        // ready. The query must have ended first; reading it right after the draws can stall the
        // frame.
        getQueryObject(id, QueryResult, &passed);
        return passed != 0;
    }

    /// <summary>
    /// A framebuffer with multisampled colour and depth of the given size, or null when this GL cannot make one. The
    /// window's framebuffer is bound afterwards.
    /// </summary>
    public static (uint Framebuffer, uint Color, uint Depth)? NewMultisampledFramebuffer(int width, int height, int samples)
    {
        Look();
        // Delete and blit are checked too, although blit is not used here, so that a returned
        // framebuffer can surely be resolved and freed later.
        if (genFramebuffers == null || deleteFramebuffers == null || bindFramebuffer == null || checkFramebufferStatus == null
            || genRenderbuffers == null || deleteRenderbuffers == null || bindRenderbuffer == null
            || renderbufferStorageMultisample == null || framebufferRenderbuffer == null || blitFramebuffer == null)
            return null;
        // Both renderbuffers get the same size and sample count, which a complete framebuffer
        // requires of its attachments.
        uint framebuffer, color = Storage(Rgba8), depth = Storage(Depth24);
        genFramebuffers(1, &framebuffer);
        bindFramebuffer(Framebuffer, framebuffer);
        framebufferRenderbuffer(Framebuffer, ColorAttachment0, Renderbuffer, color);
        framebufferRenderbuffer(Framebuffer, DepthAttachment, Renderbuffer, depth);
        // Completeness is read while the framebuffer is still bound, because the check applies to
        // the binding and not to an id.
        var complete = checkFramebufferStatus(Framebuffer) == FramebufferComplete;
        bindFramebuffer(Framebuffer, 0);
        if (complete)
            return (framebuffer, color, depth);
        // An unsupported combination, such as a refused sample count, ends here; the three objects
        // already exist and would leak without this.
        DeleteFramebuffer(framebuffer, color, depth);
        return null;

        // Allocates one renderbuffer of the given format and leaves none bound; it takes the size
        // and sample count from the enclosing call.
        uint Storage(uint format)
        {
            uint id;
            genRenderbuffers(1, &id);
            bindRenderbuffer(Renderbuffer, id);
            renderbufferStorageMultisample(Renderbuffer, samples, format, width, height);
            bindRenderbuffer(Renderbuffer, 0);
            return id;
        }
    }

    /// <summary>Resolves a multisampled framebuffer's colour into the window's framebuffer, which is bound afterwards.</summary>
    public static void ResolveToWindow(uint framebuffer, int width, int height)
    {
        bindFramebuffer(ReadFramebuffer, framebuffer);
        bindFramebuffer(DrawFramebuffer, 0);
        // Source and destination rectangles are equal because a multisampled blit cannot scale.
        // Only colour is copied, so the window's depth buffer stays as it was.
        blitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBufferBit, Nearest);
        // Binding this target sets both the read and the draw binding, which undoes the separate
        // read binding made above.
        bindFramebuffer(Framebuffer, 0);
    }

    /// <summary>Frees a framebuffer made by <see cref="NewMultisampledFramebuffer"/>.</summary>
    public static void DeleteFramebuffer(uint framebuffer, uint color, uint depth)
    {
        // GL takes a count and a pointer to ids; the parameters are locals on the stack, so their
        // addresses can be passed without pinning.
        deleteFramebuffers(1, &framebuffer);
        deleteRenderbuffers(1, &color);
        deleteRenderbuffers(1, &depth);
    }

    /// <summary>
    /// Finds the GL library and fills the pointers from it; when no candidate works they stay null
    /// and the callers report the feature as missing.
    /// </summary>
    private static void Look()
    {
        if (looked)
            return;
        looked = true;
        // The names are tried in order and the first library that loads and exports glClear
        // supplies every pointer; entry points are not mixed from several libraries.
        foreach (var name in new[] { "libGL.so.1", "libGL.so", "opengl32.dll" })
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "glClear", out var address))
            {
                clear = (delegate* unmanaged<uint, void>)address;
                genQueries = (delegate* unmanaged<int, uint*, void>)Export(library, "glGenQueries");
                beginQuery = (delegate* unmanaged<uint, uint, void>)Export(library, "glBeginQuery");
                endQuery = (delegate* unmanaged<uint, void>)Export(library, "glEndQuery");
                getQueryObject = (delegate* unmanaged<uint, uint, uint*, void>)Export(library, "glGetQueryObjectuiv");
                genFramebuffers = (delegate* unmanaged<int, uint*, void>)Export(library, "glGenFramebuffers");
                deleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Export(library, "glDeleteFramebuffers");
                bindFramebuffer = (delegate* unmanaged<uint, uint, void>)Export(library, "glBindFramebuffer");
                checkFramebufferStatus = (delegate* unmanaged<uint, uint>)Export(library, "glCheckFramebufferStatus");
                genRenderbuffers = (delegate* unmanaged<int, uint*, void>)Export(library, "glGenRenderbuffers");
                deleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Export(library, "glDeleteRenderbuffers");
                bindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Export(library, "glBindRenderbuffer");
                renderbufferStorageMultisample = (delegate* unmanaged<uint, int, uint, int, int, void>)Export(library, "glRenderbufferStorageMultisample");
                framebufferRenderbuffer = (delegate* unmanaged<uint, uint, uint, uint, void>)Export(library, "glFramebufferRenderbuffer");
                blitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Export(library, "glBlitFramebuffer");
                return;
            }
    }

    /// <summary>
    /// A missing entry point becomes zero, hence a null pointer, so one absent function disables
    /// only the features that check for it.
    /// </summary>
    private static IntPtr Export(IntPtr library, string name) => NativeLibrary.TryGetExport(library, name, out var address) ? address : IntPtr.Zero;
}
