namespace Platform.UI;

/// <summary>Collects a graphic's triangles in its own space before they go to the draw list; mesh modifiers rewrite it.</summary>
public sealed class UiMeshBuilder
{
    public List<UiVertex> Vertices { get; } = new();
    public List<int> Indices { get; } = new();

    public int VertexCount => Vertices.Count;

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    public void AddVertex(Vector3 position, Color color, Vector2 uv) => Vertices.Add(new UiVertex(position, color, uv));

    public void AddTriangle(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
    }

    /// <summary>An axis-aligned quad from (xMin, yMin) to (xMax, yMax) with the matching corners of a texture rectangle.</summary>
    public void AddQuad(Rect area, Rect uv, Color color)
    {
        int first = Vertices.Count;
        AddVertex(new Vector3(area.XMin, area.YMin, 0), color, new Vector2(uv.XMin, uv.YMin));
        AddVertex(new Vector3(area.XMin, area.YMax, 0), color, new Vector2(uv.XMin, uv.YMax));
        AddVertex(new Vector3(area.XMax, area.YMax, 0), color, new Vector2(uv.XMax, uv.YMax));
        AddVertex(new Vector3(area.XMax, area.YMin, 0), color, new Vector2(uv.XMax, uv.YMin));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }
}
