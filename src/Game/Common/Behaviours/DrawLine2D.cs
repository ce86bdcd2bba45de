/*
 * Turns each entry of the line list into a thin quad in screen pixels and sends them together in
 * one triangle draw after the camera has rendered. Awake loads the material those draws use. The
 * geometry is rebuilt on each call, so edits to the list show in the next draw.
 */
using Platform.Rendering;

namespace Common.Behaviours;

/// Draws lines given across the screen (0 to 1) over its camera's picture.
public partial class DrawLine2D : Behaviour, IPostRenderHandler
{
    private const float WIDTH = 2f;

    public List<Line> lines = new();

    private Material? material;

    protected override void Awake() => material = Resources.Load<Material>("Materials/Red");

    public void OnPostRender(Camera camera)
    {
        if (lines.Count == 0) return;
        var size = new Vector2(Screen.Width, Screen.Height);
        var positions = new List<Vector3>();
        var colours = new List<Color>();
        var indices = new List<int>();
        foreach (var line in lines)
        {
            var a = new Vector2(line.start.X, line.start.Y) * size;
            var b = new Vector2(line.end.X, line.end.Y) * size;
            var along = b - a;
            // Skips a line under a thousandth of a pixel long, since normalising a zero vector
            // gives NaN corners.
            if (along.LengthSquared() < 1e-6f) continue;
            var side = Vector2.Normalize(new Vector2(-along.Y, along.X)) * (WIDTH / 2f);
            var first = positions.Count;
            foreach (var corner in new[] { a - side, a + side, b + side, b - side })
            {
                positions.Add(new Vector3(corner, 0f));
                colours.Add(line.color);
            }
            // Two triangles share the diagonal between the first and third corners; the second
            // quad starts at 4 and adds 4, 5, 6 and 4, 6, 7.
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        ScreenDrawer.DrawTriangles([.. positions], [.. colours], new Vector2[positions.Count], [.. indices], null, null, material);
    }
}
