namespace Platform.UI;

/// <summary>Builds the frame's interface draw list: every screen overlay canvas in sorting order, then the immediate-mode panels on top.</summary>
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
            if (canvas.RenderMode != RenderMode.ScreenSpaceOverlay) continue;
            foreach (var graphic in canvas.Graphics)
                if (graphic != null && graphic.IsActiveAndEnabled) graphic.Draw(list);
        }
        Gui.AppendDrawList(list);
        return list;
    }
}
