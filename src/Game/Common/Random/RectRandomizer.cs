namespace Common.Utils;

/// <summary>Scatters rectangles without overlap inside a container; each rectangle hangs down from its y.</summary>
public static class RectRandomizer
{
    /// <summary>The position in the sorted list of the rectangle being placed.</summary>
    public static int indexOfRect;

    public static List<Rect> GenerateRandomRects(int count, float minSize, float maxSize)
    {
        var rects = new List<Rect>(count);
        for (var i = 0; i < count; i++)
        {
            var width = GlobalRandom.Range(minSize, maxSize);
            var height = GlobalRandom.Range(minSize, maxSize);
            rects.Add(new Rect(0, 0, width, height));
        }
        return rects;
    }

    public static List<IndexedRect> RandomizeRectPositions(Rect container, List<Rect> toRandomize) =>
        RandomizeRectPositions(container, toRandomize.Select((r, i) => new IndexedRect(i, r)).ToList());

    public static List<IndexedRect> RandomizeRectPositions(Rect container, List<IndexedRect> toRandomize)
    {
        // Largest first, so the big ones still find room.
        toRandomize.Sort((a, b) => (int)(Area(b.rect) - Area(a.rect)));
        indexOfRect = 0;
        FindPlaceAndDivideRect([container], toRandomize);
        return toRandomize;
    }

    public static void FindPlaceAndDivideRect(List<Rect> containers, List<IndexedRect> possibleRects)
    {
        // One rectangle per round; the free space is split around each placed one.
        while (indexOfRect < possibleRects.Count)
        {
            var placing = possibleRects[indexOfRect];
            var found = containers.FindIndex(c => c.Width > placing.rect.Width && c.Height > placing.rect.Height);
            if (found < 0)
            {
                placing.toRemove = true;
                indexOfRect++;
                continue;
            }
            var container = containers[found];
            var x = GlobalRandom.Range(container.X, container.X + container.Width - placing.rect.Width);
            var y = container.Y - GlobalRandom.Range(0f, container.Height - placing.rect.Height);
            placing.SetRect(x, y);
            var pieces = BreakRect(container, placing.rect);
            containers.RemoveAt(found);
            containers.AddRange(pieces);
            indexOfRect++;
        }
    }

    /// <summary>The free space of toBreak around breaker: left, above, right, below.</summary>
    public static List<Rect> BreakRect(Rect toBreak, Rect breaker)
    {
        var left = new Rect(toBreak.X, toBreak.Y, breaker.X - toBreak.X, toBreak.Height);
        var above = new Rect(breaker.X, toBreak.Y, toBreak.Width - left.Width, toBreak.Y - breaker.Y);
        var right = new Rect(breaker.X + breaker.Width, breaker.Y, toBreak.Width - left.Width - breaker.Width, toBreak.Height - above.Height);
        var below = new Rect(breaker.X, breaker.Y - breaker.Height, breaker.Width, right.Height - breaker.Height);
        return [left, above, right, below];
    }

    private static float Area(Rect r) => r.Width * r.Height;
}
