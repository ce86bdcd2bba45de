/*
 * Runs the main scene to gameplay, opens the pause menu directly on its blocks page and turns the
 * mouse wheel over it until the last row should be in view. OpenBlocksPage hands back the page,
 * Cells reads its active cells, and the test compares their world rectangles with the scroll
 * view's. The category must be in the preferences before the pause state is pushed, because the
 * page takes it from there as it opens.
 */
using Platform.Input;
using Platform.Storage;
using Platform.UI;
using States;
using Tessaly;

namespace Game.Tests.World.Palette;

/// The pause menu's blocks page in the running game, wheeled with the mouse as a player does.
public sealed class PauseBlocksPageRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    private BlocksFragment OpenBlocksPage(Voxel.Category category)
    {
        run.ToGameplay();
        Prefs.SetInt(BlocksFragment.lastOpenedCategoryKey, (int)category);
        run.Machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = "Blocks", disableAds = true });
        var pause = run.Screen<PauseState>();
        var page = pause.fragments.Find(f => f.fragmentName == "Blocks")!.instance!.GetComponent<BlocksFragment>()!;
        // The cells come in over frames.
        run.Step(2);
        Assert.Equal(category, page.currentCategory);
        return page;
    }

    private static IEnumerable<RectTransform> Cells(BlocksFragment page)
    {
        var content = page.scrollListContentView.Transform;
        return Enumerable.Range(0, content.ChildCount).Select(i => (RectTransform)content.GetChild(i)).Where(c => c.GameObject.ActiveSelf);
    }

    // The mouse rests in the gap under the first row, where each notch of a row leaves it.
    [Theory]
    [InlineData(Voxel.Category.custom)]
    [InlineData(Voxel.Category.basic)]
    public void TheWheelOverTheGapsBringsTheLastRowWholeIntoView(Voxel.Category category)
    {
        var page = OpenBlocksPage(category);
        var view = ((RectTransform)page.scrollRect!.Transform).WorldRect;
        var first = Cells(page).First().WorldRect;
        // Without this the final check could pass with no scrolling at all, on a list that already
        // fits.
        Assert.True(Cells(page).Last().WorldRect.YMin < view.YMin, "The page's blocks fit without scrolling.");

        // World Y grows upwards, so half a spacing below the cell's YMin lies between two rows:
        // with a bottom at 500 and a spacing of 20 the mouse rests at 490.
        Input.Virtual!.MoveMouse(new Vector2(first.Center.X, first.YMin - page.gridLayout!.Spacing.Y / 2));
        for (var notch = 0; notch < 40; notch++)
        {
            Input.Virtual.Scroll(new Vector2(0, -1));
            run.Step(0.1f);
        }
        run.Step(1);

        var last = Cells(page).Last().WorldRect;
        Assert.True(last.YMin >= view.YMin - 1, $"The last row ({last.YMin}..{last.YMax}) is cut by the view's bottom ({view.YMin}).");
    }
}
