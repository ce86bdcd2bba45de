using Raylib_cs;

namespace Platform.Rendering.Backend;

/// <summary>Occlusion boxes drawn through GL occlusion queries, with colour and depth writes off until the first answer.</summary>
internal sealed class GpuOcclusionBoxes : IOcclusionBoxes
{
    // Query objects are kept for the next frames; a frame uses them from the first.
    private static readonly List<uint> queries = [];
    private static Material? material;

    private readonly FrameState frame;
    private int used;
    private bool drawing;

    public GpuOcclusionBoxes(in FrameState frame) => this.frame = frame;

    /// <summary>Whether this GL context has occlusion queries.</summary>
    public static bool Available => GraphicsDevice.IsAvailable && GlNative.HasQueries;

    public int Draw(Bounds box)
    {
        if (!drawing)
        {
            drawing = true;
            Rlgl.ColorMask(false, false, false, false);
        }
        if (used == queries.Count)
            queries.Add(GlNative.NewQuery());
        material ??= new Material(Shader.Find("Hidden/Occlusion Box")!) { Name = "Occlusion box" };
        // The unit cube of the sky spans -1..1, so its scale is the box's half size.
        var model = Matrix4x4.CreateScale(box.Extents) * Matrix4x4.CreateTranslation(box.Center);
        GlNative.BeginQuery(queries[used]);
        MeshDrawer.Draw(BuiltinMeshes.Sky, 0, material, model, frame);
        GlNative.EndQuery();
        return used++;
    }

    public bool Passed(int box)
    {
        if (drawing)
        {
            drawing = false;
            Rlgl.ColorMask(true, true, true, true);
        }
        return GlNative.AnySamplePassed(queries[box]);
    }
}
