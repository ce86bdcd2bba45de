namespace Platform.UI;

/// <summary>Builds the frame's interface draw list: world-space canvases projected through their cameras, the screen
/// overlay canvases in sorting order, then the immediate-mode panels on top.</summary>
public static class UiRenderer
{
    private static readonly UiDrawList list = new();

    /// <summary>Lays out the canvases and fills the draw list the window backend draws after the 3D view.</summary>
    public static UiDrawList Build()
    {
        list.Clear();
        Canvas.UpdateAll();
        foreach (var canvas in Canvas.ActiveCanvases)
        {
            Func<Vector3, Vector3>? project = null;
            if (canvas.RenderMode == RenderMode.WorldSpace)
            {
                if (canvas.EventCamera is not { } camera) continue;
                project = camera.WorldToScreenPoint;
            }
            foreach (var graphic in canvas.Graphics)
                if (graphic != null && graphic.IsActiveAndEnabled) graphic.Draw(list, project);
        }
        Gui.AppendDrawList(list);
        return list;
    }
}
