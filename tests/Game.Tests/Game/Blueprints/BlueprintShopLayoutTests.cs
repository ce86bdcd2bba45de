using Gameplay;
using Game.Tests.World;
using ModernUI.States;
using Platform.UI;
using States;
using Rect = Platform.Mathematics.Rect;

namespace Game.Tests.Game.Blueprints;

/// The blueprints' page of the build shop on the shipped screen and on a 720-high one: every card shows inside the
/// page, or scrolls into it, and a card's picture leaves its level and limit free.
public sealed class BlueprintShopLayoutTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose()
    {
        Screen.SetSize(1280, 1024);
        run.Dispose();
    }

    private static Rect Box(Component piece) => ((RectTransform)piece.Transform).WorldRect;

    private static bool Inside(Rect inner, Rect outer) =>
        inner.XMin >= outer.XMin - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMin >= outer.YMin - 0.5f && inner.YMax <= outer.YMax + 0.5f;

    // On the shipped screen every card shows whole as the page opens, its button too; a lower screen scrolls.
    [Theory]
    [InlineData(1280, 1024, false)]
    [InlineData(1280, 720, true)]
    public void EveryCardShowsInsideThePageAndItsPictureLeavesItsLevelFree(int width, int height, bool scrolls)
    {
        run.ToGameplay();
        Screen.SetSize(width, height);
        run.Machine.PushState<ModernBlueprintsShopState>();
        run.Step(1.5f);
        var shop = Assert.IsType<ModernBlueprintsShopState>(run.Machine.currentState);
        var cells = shop.BlueprintElements().Select(e => (e.name, View: (BlueprintItemConnector)e.connector!)).ToList();
        Assert.Equal(4, cells.Count);
        var page = Box(shop.connector!.contentContainer!);

        foreach (var (name, view) in cells)
        {
            // A card out of sight is brought into the page by its list's scrolling: the last row at its end.
            var list = view.GetComponentInParent<ScrollRect>();
            if (!scrolls) Assert.True(Inside(Box(view), page), $"The {name} card {Box(view)} is cut by its page {page}.");
            if (!Inside(Box(view), page) && list != null)
            {
                list.VerticalNormalizedPosition = 0;
                run.Step(0.5f);
            }
            Assert.True(Inside(Box(view), page), $"The {name} card {Box(view)} lies out of its page {page}.");
            var picture = Box(view.blueprintIcon!);
            foreach (var label in new[] { view.requiredLevel!, view.buildingLimit! }.Where(l => l.IsActiveAndEnabled))
                Assert.False(picture.Overlaps(Box(label)), $"The {name} picture {picture} lies over its {label.GameObject.Name} {Box(label)}.");
        }
    }
}
