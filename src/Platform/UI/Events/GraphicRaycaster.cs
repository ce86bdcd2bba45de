using Platform.Core;

namespace Platform.UI;

/// <summary>Ray tests the graphics of the canvas on its object, and its scroll views' viewports behind their content, front first.</summary>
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
        var point = eventData.Position;
        Ray? ray = null;
        if (canvas.RenderMode == RenderMode.WorldSpace)
        {
            if (canvas.EventCamera is not { } camera) return;
            ray = camera.ScreenPointToRay(new Vector3(point, 0));
        }
        var graphics = canvas.Graphics;
        var areas = canvas.ScrollAreas;
        int next = areas.Count - 1;
        for (int i = graphics.Count - 1; i >= -1; i--)
        {
            // A scroll view's viewport is hit just behind its content, so the wheel and a drag over a gap between its rows reach it.
            for (; next >= 0 && areas[next].Before > i; next--)
            {
                var area = areas[next];
                if (!area.Raycasts || !area.Scroll.IsActiveAndEnabled) continue;
                if (ray is { } r) TryWorld(canvas, r, area.Scroll.ViewRect, area.Scroll.GameObject, area.Before, point, results);
                else if (area.Contains(point)) results.Add(Hit(canvas, area.Scroll.GameObject, area.Before, point, 0, new Vector3(point, 0), default));
            }
            if (i < 0) break;
            var g = graphics[i];
            if (g == null || !g.RaycastTarget || !g.GroupBlocksRaycasts || !g.IsActiveAndEnabled) continue;
            if (ray is { } gr) TryWorld(canvas, gr, g.RectTransform, g.GameObject, g.DrawIndex, point, results);
            else if (g.Raycast(point)) results.Add(Hit(canvas, g.GameObject, g.DrawIndex, point, 0, new Vector3(point, 0), default));
        }
    }

    // A world-space canvas is hit where the camera's ray through the point crosses the rectangle's plane.
    private void TryWorld(Canvas canvas, Ray ray, RectTransform rect, GameObject target, int depth, Vector2 point, List<RaycastResult> results)
    {
        var normal = rect.Forward;
        float facing = Vector3.Dot(ray.Direction, normal);
        if (MathF.Abs(facing) < 1e-6f) return;
        float distance = Vector3.Dot(rect.Position - ray.Origin, normal) / facing;
        if (distance < 0) return;
        var hit = ray.GetPoint(distance);
        var local = rect.InverseTransformPoint(hit);
        var r = rect.Rect;
        if (local.X < r.XMin || local.X > r.XMax || local.Y < r.YMin || local.Y > r.YMax) return;
        results.Add(Hit(canvas, target, depth, point, distance, hit, -normal));
    }

    private RaycastResult Hit(Canvas canvas, GameObject target, int depth, Vector2 point, float distance, Vector3 world, Vector3 normal) => new()
    {
        GameObject = target,
        Module = this,
        Distance = distance,
        Depth = depth,
        SortingOrder = canvas.SortingOrder,
        ScreenPosition = point,
        WorldPosition = world,
        WorldNormal = normal,
    };
}
