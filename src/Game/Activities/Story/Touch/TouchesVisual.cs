/*
 * Listens for new fingers on the touch controller and gives each one a line object under this
 * transform. The finger's move events then extend its line point by point. Lines are keyed by
 * TouchInfo rather than finger id, so a reused id starts a new line.
 */
using Platform.Rendering;

namespace StorySystem;

/// Draws every finger's path over the story picture, for checking a template's gestures; lines are kept.
public class TouchesVisual : Behaviour
{
    private const int LineOrder = 100;

    public Dictionary<TouchInfo, LineRenderer> info2Renderer = [];
    public List<Color> colors = [Color.White, Color.Black, Color.Blue, new(0f, 1f, 1f), Color.Red, Color.Green, new(1f, 0f, 1f), Color.Yellow];

    protected override void Start()
    {
        if (TouchController.get is not { } controller) return;
        controller.newTouchInfo -= NewTouchAdded;
        controller.newTouchInfo += NewTouchAdded;
    }

    public void NewTouchAdded(TouchInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        info.onMoved -= UpdateTouchLine;
        info.onMoved += UpdateTouchLine;
        info2Renderer[info] = GetNewLine(info.fingerId);
    }

    public LineRenderer GetNewLine(int touchId)
    {
        var line = new GameObject("Line");
        line.Transform.SetParent(Transform, false);
        var renderer = line.AddComponent<LineRenderer>();
        renderer.UseWorldSpace = true;
        renderer.SortingOrder = LineOrder;
        renderer.SharedMaterial = new Material(Shader.Find("Sprites/Default")!);
        // Higher finger ids draw wider lines: id 0 gives 0.1, id 3 gives 0.16.
        renderer.StartWidth = renderer.EndWidth = 0.1f + 0.02f * touchId;
        renderer.PositionCount = 0;
        // The second remainder keeps negative ids in range: with 8 colours, -1 becomes 7 and 9
        // becomes 1.
        var color = colors[((touchId % colors.Count) + colors.Count) % colors.Count];
        renderer.StartColor = renderer.EndColor = color;
        return renderer;
    }

    public void UpdateTouchLine(TouchInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (!info2Renderer.TryGetValue(info, out var line) || !line) return;
        // The count grows first so that the new last index exists; the touch-down position itself
        // is not drawn.
        line.PositionCount++;
        line.SetPosition(line.PositionCount - 1, info.LastWorldPoint());
    }
}
