/*
 * Checks how free space is split around a rectangle, how random rectangles are placed in a
 * container, and what the developer view lists afterwards. Throughout, a rectangle's y is its top
 * edge and its height runs downwards, so a container at y 0 with height 64 reaches down to -64. A
 * rectangle that finds no room stays in the result, marked for removal.
 */
using Common.Utils;
namespace Game.Tests.Common.Random;

public class RectRandomizerTests
{
    [Fact]
    public void BreakRectReturnsTheFreeSpaceLeftAboveRightAndBelow()
    {
        var pieces = RectRandomizer.BreakRect(new Rect(-10, -4, 46, 41), new Rect(12, -10, 5, 20));

        // The container spans x -10 to 36 and y -4 down to -45; the rectangle spans x 12 to 17 and
        // y -10 down to -30. The left piece takes the full height, the upper one runs on to the
        // right edge, and the right one starts below it, so the pieces do not overlap.
        Assert.Equal(
            [new Rect(-10, -4, 22, 41), new Rect(12, -4, 24, 6), new Rect(17, -10, 19, 35), new Rect(12, -30, 5, 15)],
            pieces);
    }

    [Fact]
    public void PlacedRectsStayInsideTheContainerWithoutOverlap()
    {
        GlobalRandom.InitState(3);
        var container = new Rect(0, 0, 64, 64);

        var placed = RectRandomizer.RandomizeRectPositions(container, RectRandomizer.GenerateRandomRects(20, 2, 9));

        // Each input index comes back once, whether its rectangle was placed or dropped.
        Assert.Equal(Enumerable.Range(0, 20), placed.Select(p => p.index).Order());
        var kept = placed.Where(p => !p.toRemove).Select(p => p.rect).ToList();
        Assert.NotEmpty(kept);
        foreach (var r in kept)
        {
            // Rectangles hang down from their y.
            Assert.InRange(r.X, 0, 64 - r.Width);
            // The bottom edge, y minus height, may not pass -64: a rectangle 9 high can have a y
            // from -55 to 0.
            Assert.InRange(r.Y, r.Height - 64, 0);
        }
        for (var i = 0; i < kept.Count; i++)
        for (var j = i + 1; j < kept.Count; j++)
            Assert.False(Hanging(kept[i]).Overlaps(Hanging(kept[j])), $"{kept[i]} overlaps {kept[j]}");
    }

    /// <summary>
    /// One side equal to the container's 10 is enough to refuse a rectangle, even though the other
    /// is only 5.
    /// </summary>
    [Theory]
    [InlineData(10, 5)]
    [InlineData(5, 10)]
    public void RectAsWideOrAsTallAsTheFreeSpaceIsNotPlaced(float width, float height)
    {
        var placed = RectRandomizer.RandomizeRectPositions(new Rect(0, 0, 10, 10), [new Rect(3, 4, width, height)]);

        Assert.True(placed[0].toRemove);
        Assert.Equal(new Rect(3, 4, width, height), placed[0].rect);
    }

    /// <summary>
    /// Turns the top-edge y into a bottom-edge y for the overlap test: y 4 with height 5 becomes
    /// -1.
    /// </summary>
    private static Rect Hanging(Rect r) => new(r.X, r.Y - r.Height, r.Width, r.Height);

    [Fact]
    public void TheDeveloperViewShowsTheContainerThenOnlyTheKeptRectangles()
    {
        using var host = new Platform.Hosting.HeadlessHost();
        var view = new GameObject("rects").AddComponent<RectPresenter>();
        host.Step(0.02f);
        Assert.Equal(new Rect(0, 0, 64, 64), view.rects[0]);
        // One entry is the container, so 2 to 21 entries mean that 1 to 20 rectangles were kept.
        Assert.InRange(view.rects.Count, 2, 21);
        Assert.All(view.rects.Skip(1), r => Assert.Equal((3f, 3f), (r.Width, r.Height)));

        var kept = new IndexedRect(0, new Rect(1, 5, 3, 3));
        var dropped = new IndexedRect(1, new Rect(9, 5, 3, 3)) { toRemove = true };
        // The list is rebuilt rather than added to: the earlier rectangles are gone, and the
        // container comes first again.
        view.DebugRandomPlacing([kept, dropped]);
        Assert.Equal([new Rect(0, 0, 64, 64), kept.rect], view.rects);
    }
}
