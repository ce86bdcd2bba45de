using Game.Tests.World;
using ModernUI.States;
using Platform.UI;

namespace Game.Tests.Common.ModernUI;

/// The tab buttons along the bottom of a tabbed screen: each caption is drawn inside its button with room to spare.
public sealed class TabCaptionLayoutTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public TabCaptionLayoutTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheBlueprintShopsTabCaptionsSitInsideTheirButtons()
    {
        Assert.True(ModernBlueprintsShopState.Open(global::Scenes.BlueprintShopViews.BlueprintsTab));
        run.Step(0.3f);
        var shop = run.Machine.GetStateInstance<ModernBlueprintsShopState>()!;
        var shown = shop.contents.Where(tab => tab.button is { IsActiveAndEnabled: true }).ToList();
        Assert.True(shown.Count >= 3, $"The shop shows {shown.Count} tabs.");
        foreach (var tab in shown)
        {
            var caption = tab.button!.GetComponentsInChildren<Text>().Single(t => t.Value.Length > 0);
            CaptionRoom.AssertInside(caption, tab.button);
        }
    }
}
