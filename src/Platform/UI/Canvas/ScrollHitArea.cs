namespace Platform.UI;

/// <summary>A scroll view's viewport as a ray-test target of its own, behind its content, so the wheel and a drag over
/// the gaps between rows still reach it.</summary>
/// <param name="Before">The drawing index of the first graphic in front of the area: its content and anything drawn later.</param>
/// <param name="Clip">The masks around the scroll view, in screen pixels: a viewport scrolled out of an outer view is not hit.</param>
internal readonly record struct ScrollHitArea(ScrollRect Scroll, int Before, Rect? Clip, bool Raycasts)
{
    /// <summary>Whether the screen point lies on the viewport, inside the masks around it.</summary>
    public bool Contains(Vector2 screenPoint) =>
        (Clip is not { } clip || clip.Contains(screenPoint)) && Scroll.ViewRect.Raycast(screenPoint);
}
