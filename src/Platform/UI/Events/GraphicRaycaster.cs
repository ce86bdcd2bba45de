namespace Platform.UI;

/// <summary>Ray tests the graphics of the canvas on its object, front first.</summary>
public class GraphicRaycaster : BaseRaycaster
{
    public Canvas? Canvas => GetComponent<Canvas>();

    /// <summary>Overlays are in front of the 3D view, in their sorting order; a world canvas ranks with its camera's 3D objects.</summary>
    public override int SortOrderPriority => Canvas is { } c
        ? c.RenderMode == RenderMode.ScreenSpaceOverlay ? c.SortingOrder : PhysicsRaycaster.PriorityOf(c.EventCamera)
        : int.MinValue;

    public override void Raycast(PointerEventData eventData, List<RaycastResult> results)
    {
        var canvas = Canvas;
        if (canvas == null || !canvas.IsActiveAndEnabled) return;
        if (canvas.RenderMode == RenderMode.WorldSpace)
        {
            RaycastWorld(canvas, eventData.Position, results);
            return;
        }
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

    // A world-space canvas is hit where the camera's ray through the point crosses each graphic's plane.
    private void RaycastWorld(Canvas canvas, Vector2 point, List<RaycastResult> results)
    {
        var camera = canvas.EventCamera;
        if (camera == null) return;
        var ray = camera.ScreenPointToRay(new Vector3(point, 0));
        var graphics = canvas.Graphics;
        for (int i = graphics.Count - 1; i >= 0; i--)
        {
            var g = graphics[i];
            if (g == null || !g.RaycastTarget || !g.GroupBlocksRaycasts || !g.IsActiveAndEnabled) continue;
            var normal = g.Transform.Forward;
            float facing = Vector3.Dot(ray.Direction, normal);
            if (MathF.Abs(facing) < 1e-6f) continue;
            float distance = Vector3.Dot(g.Transform.Position - ray.Origin, normal) / facing;
            if (distance < 0) continue;
            var hit = ray.GetPoint(distance);
            var local = g.Transform.InverseTransformPoint(hit);
            var r = g.RectTransform.Rect;
            if (local.X < r.XMin || local.X > r.XMax || local.Y < r.YMin || local.Y > r.YMax) continue;
            results.Add(new RaycastResult
            {
                GameObject = g.GameObject,
                Module = this,
                Distance = distance,
                Depth = g.DrawIndex,
                SortingOrder = canvas.SortingOrder,
                ScreenPosition = point,
                WorldPosition = hit,
                WorldNormal = -normal,
            });
        }
    }
}
