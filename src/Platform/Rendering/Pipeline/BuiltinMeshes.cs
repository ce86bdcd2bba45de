namespace Platform.Rendering;

/// <summary>Small meshes the renderer itself draws: the sky box and the full-screen quad.</summary>
internal static class BuiltinMeshes
{
    private static Mesh? sky;
    private static Mesh? screenQuad;

    /// <summary>A cube around the origin; the sky shader reads its corners as view directions.</summary>
    public static Mesh Sky => sky ??= NewSky();

    /// <summary>A quad covering clip space, with texture coordinates 0..1 from the lower left.</summary>
    public static Mesh ScreenQuad => screenQuad ??= NewScreenQuad();

    private static Mesh NewSky()
    {
        var mesh = new Mesh("Sky");
        var corners = new List<Vector3>();
        for (int i = 0; i < 8; i++)
            corners.Add(new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1));
        mesh.SetVertices(corners);
        mesh.Triangles = [0, 1, 3, 0, 3, 2, 4, 6, 7, 4, 7, 5, 0, 4, 5, 0, 5, 1, 2, 3, 7, 2, 7, 6, 0, 2, 6, 0, 6, 4, 1, 5, 7, 1, 7, 3];
        return mesh;
    }

    private static Mesh NewScreenQuad()
    {
        var mesh = new Mesh("Screen quad")
        {
            Vertices = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
        };
        mesh.Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        mesh.Triangles = [0, 1, 2, 0, 2, 3];
        return mesh;
    }
}
