/*
 * On Start, scatters 20 generated rectangles in a 64 by 64 container and keeps the container and
 * the placed ones in rects.
 */
using System.Collections;

namespace Common.Utils;

/// <summary>Developer view of the rectangle scatterer: keeps the container and the placed rectangles to draw.</summary>
public class RectPresenter : Behaviour
{
    public List<Rect> rects = [];

    protected override void Start()
    {
        var placed = RectRandomizer.RandomizeRectPositions(new Rect(0, 0, 64, 64), RectRandomizer.GenerateRandomRects(20, 3, 3));
        DebugRandomPlacing(placed);
    }

    public void DebugRandomPlacing(List<IndexedRect> indexedRects)
    {
        rects.Clear();
        rects.Add(new Rect(0, 0, 64, 64));
        rects.AddRange(indexedRects.Where(r => !r.toRemove).Select(r => r.rect));
    }

    public IEnumerator Wait(List<IndexedRect> indexedRects)
    {
        yield return new WaitForSeconds(2f);
        DebugRandomPlacing(indexedRects);
    }

    public void DebugBreaking()
    {
        // Rectangles hang down from y, so the breaker's corner lies 22 right of and 6 below that
        // of toBreak. The pieces measure 22 by 41 left, 24 by 6 above, 19 by 35 right and 5 by 15
        // below.
        var toBreak = new Rect(-10, -4, 46, 41);
        var breaker = new Rect(12, -10, 5, 20);
        rects.Add(toBreak);
        rects.Add(breaker);
        rects.AddRange(RectRandomizer.BreakRect(toBreak, breaker));
    }

    /// <summary>
    /// Keeps the caller's list itself, so a later DebugRandomPlacing clears and refills that list.
    /// </summary>
    public void DrawThis(List<Rect> rectToDraw) => rects = rectToDraw;
}
