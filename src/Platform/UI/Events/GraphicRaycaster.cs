namespace Platform.UI;

/// <summary>Ray tests the graphics of the canvas on its object, front first.</summary>
public class GraphicRaycaster : BaseRaycaster
{
    public Canvas? Canvas => GetComponent<Canvas>();

    /// <summary>Overlays are in front of the 3D view, in their sorting order.</summary>
    public override int SortOrderPriority => Canvas is { RenderMode: RenderMode.ScreenSpaceOverlay } c ? c.SortingOrder : int.MinValue;

    public override void Raycast(PointerEventData eventData, List<RaycastResult> results)
    {
        var canvas = Canvas;
        if (canvas == null || !canvas.IsActiveAndEnabled || canvas.RenderMode != RenderMode.ScreenSpaceOverlay) return;
        var point = eventData.Position;
        var graphics = canvas.Graphics;
        for (int i = graphics.Count - 1; i >= 0; i--)
        {
            var g = graphics[i];
            if (g == null || !g.RaycastTarget || !g.GroupBlocksRaycasts || !g.IsActiveAndEnabled) continue;
            if (!g.Raycast(point)) continue;
            results.Add(new RaycastResult
            {
                GameObject = g.GameObject,
                Module = this,
                Depth = g.DrawIndex,
                SortingOrder = canvas.SortingOrder,
                ScreenPosition = point,
                WorldPosition = new Vector3(point, 0),
            });
        }
    }
}
