using Platform.Core;

namespace Platform.UI;

/// <summary>The blinking bar an input field shows at its caret while it has the keyboard; drawn over the field's text.</summary>
public class InputCaret : Graphic
{
    private const float BlinkPeriod = 1f;
    private const float Width = 2f;
    private const float SelectedAlpha = 0.35f;

    public InputCaret() => RaycastTarget = false;

    /// <summary>The field whose caret this is.</summary>
    public InputField? Field { get; set; }

    protected override void OnPopulateMesh(UiMeshBuilder mesh)
    {
        if (Field is not { IsFocused: true, TextComponent: { } text }) return;
        var metrics = TextMetrics.Current;
        int size = text.EffectiveFontSize;
        float lineHeight = metrics.LineHeight(size, text.Font) * text.LineSpacing;
        var box = text.RectTransform.Rect;
        var lines = text.LayoutLines();
        // This graphic fills the text's rectangle, so both share one space.
        var own = RectTransform.Rect;
        if (Field.AllSelected && lines.Count > 0)
        {
            // The selected text is marked steadily, so the player sees that typing replaces it.
            var first = lines[0];
            mesh.AddQuad(new Rect(own.X + first.Left, own.Y + first.Bottom, metrics.MeasureWidth(first.Text, size, text.Font), lineHeight), new Rect(0, 0, 1, 1), Color with { A = Color.A * SelectedAlpha });
            return;
        }
        if (Time.UnscaledElapsed % BlinkPeriod > BlinkPeriod / 2f) return;
        float left, bottom;
        if (lines.Count == 0)
        {
            // An empty field: where a first line would start.
            left = box.Width * text.Alignment.HorizontalFraction();
            bottom = (box.Height - lineHeight) * text.Alignment.VerticalFraction();
        }
        else
        {
            var line = lines[0];
            int caret = Math.Min(Field.CaretPosition, line.Text.Length);
            left = line.Left + metrics.MeasureWidth(line.Text.AsSpan(0, caret), size, text.Font);
            bottom = line.Bottom;
        }
        mesh.AddQuad(new Rect(own.X + left, own.Y + bottom, Width, lineHeight), new Rect(0, 0, 1, 1), Color);
    }
}
