using Platform.UI;

namespace Common.UIEffects;

/// A two-colour gradient painted over a graphic's vertices, left to right or bottom to top.
public class UIGradientEffect : BaseMeshEffect
{
    public bool vertical;
    public Color32 topColor = new(255, 255, 255, 255);
    public Color32 bottomColor = new(0, 0, 0, 255);

    public override void ModifyMesh(UiMeshBuilder mesh)
    {
        if (!IsActiveAndEnabled) return;
        var vertices = mesh.Vertices;
        if (vertices.Count == 0) return;
        var min = Coordinate(vertices[0]);
        var max = min;
        for (var i = 1; i < vertices.Count; i++)
        {
            var c = Coordinate(vertices[i]);
            if (c > max) max = c;
            else if (c < min) min = c;
        }
        var span = max - min;
        for (var i = 0; i < vertices.Count; i++)
        {
            // A flat mesh gets the bottom colour rather than a division by zero.
            var t = span > 0f ? Math.Clamp((Coordinate(vertices[i]) - min) / span, 0f, 1f) : 0f;
            vertices[i] = vertices[i] with { Color = Lerp(bottomColor, topColor, t) };
        }
    }

    // Channel by channel on the byte values, as the colours are authored.
    private static Color32 Lerp(Color32 a, Color32 b, float t) =>
        new((byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t), (byte)(a.A + (b.A - a.A) * t));

    private float Coordinate(UiVertex vertex) => vertical ? vertex.Position.Y : vertex.Position.X;
}
