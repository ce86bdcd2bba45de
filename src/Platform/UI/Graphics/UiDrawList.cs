/*
 * Gathers a frame's interface geometry, text runs and the commands that draw them. The order of
 * the Add calls is the paint order: each call appends its data, then either widens the last
 * command or adds a new one. Commands point into the index and text lists by position, so entries
 * must not be removed or reordered singly; Clear empties all four lists together.
 */
using Platform.Rendering;

namespace Platform.UI;

/// <summary>Everything the interface draws in one frame, back to front, in screen pixels with the origin at the lower left.</summary>
public sealed class UiDrawList
{
    public List<UiVertex> Vertices { get; } = new();
    public List<int> Indices { get; } = new();
    public List<UiTextRun> Texts { get; } = new();
    public List<UiDrawCommand> Commands { get; } = new();

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Texts.Clear();
        Commands.Clear();
    }

    /// <summary>Appends triangles already in screen space; joins the previous batch when texture and clip agree.</summary>
    public void AddTriangles(List<UiVertex> vertices, List<int> indices, Texture? texture, Rect? clip, Material? material = null)
    {
        if (indices.Count == 0) return;
        int baseVertex = Vertices.Count, first = Indices.Count;
        Vertices.AddRange(vertices);
        // Incoming indices count from the caller's own first vertex, so they are shifted: with 8
        // vertices already stored, 0, 1, 2 become 8, 9, 10.
        for (int i = 0; i < indices.Count; i++) Indices.Add(baseVertex + indices[i]);
        // Only the last command can be widened, because its indices end just where the new ones
        // begin. A text run in between therefore starts a new batch, which keeps the paint order.
        if (Commands.Count > 0 && Commands[^1] is { Kind: UiDrawKind.Triangles } last && last.Texture == texture && last.Clip == clip && last.Material == material)
            Commands[^1] = last with { Count = last.Count + indices.Count };
        else
            Commands.Add(new UiDrawCommand(UiDrawKind.Triangles, first, indices.Count, texture, clip, material));
    }

    public void AddText(UiTextRun run, Rect? clip)
    {
        // The count before the run is added is the run's index, so the command has to be made
        // first.
        Commands.Add(new UiDrawCommand(UiDrawKind.Text, Texts.Count, 1, null, clip));
        Texts.Add(run);
    }

    /// <summary>A solid or textured rectangle in screen space.</summary>
    public void AddRect(Rect area, Color color, Texture? texture = null, Rect? uv = null, Rect? clip = null)
    {
        var r = uv ?? new Rect(0, 0, 1, 1);
        int baseVertex = Vertices.Count, first = Indices.Count;
        Vertices.Add(new UiVertex(new Vector3(area.XMin, area.YMin, 0), color, new Vector2(r.XMin, r.YMin)));
        Vertices.Add(new UiVertex(new Vector3(area.XMin, area.YMax, 0), color, new Vector2(r.XMin, r.YMax)));
        Vertices.Add(new UiVertex(new Vector3(area.XMax, area.YMax, 0), color, new Vector2(r.XMax, r.YMax)));
        Vertices.Add(new UiVertex(new Vector3(area.XMax, area.YMin, 0), color, new Vector2(r.XMax, r.YMin)));
        Indices.Add(baseVertex); Indices.Add(baseVertex + 1); Indices.Add(baseVertex + 2);
        Indices.Add(baseVertex + 2); Indices.Add(baseVertex + 3); Indices.Add(baseVertex);
        // A rectangle carries no material, so it joins only a batch without one.
        if (Commands.Count > 0 && Commands[^1] is { Kind: UiDrawKind.Triangles, Material: null } last && last.Texture == texture && last.Clip == clip)
            Commands[^1] = last with { Count = last.Count + 6 };
        else
            Commands.Add(new UiDrawCommand(UiDrawKind.Triangles, first, 6, texture, clip));
    }
}
