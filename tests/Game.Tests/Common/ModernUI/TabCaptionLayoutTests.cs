using Game.Tests.World;
using ModernUI.States;
using Platform.UI;
using Rect = Platform.Mathematics.Rect;

namespace Game.Tests.Common.ModernUI;

/// The tab buttons along the bottom of a tabbed screen: each caption is drawn inside its button with room to spare,
/// not edge to edge with it (which reads as a label running past its button), and at a size that still reads.
public sealed class TabCaptionLayoutTests : IDisposable
{
    // Less than this between a caption's letters and its button's edge, and the letters seem to touch the edge.
    private const float Margin = 4f;
    private const int LeastSize = 20;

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
            var button = Box(tab.button);
            var ink = TextInk.Of(caption);
            Assert.True(ink.XMin >= button.XMin + Margin && ink.XMax <= button.XMax - Margin,
                $"The tab caption \"{caption.Value}\" {ink} reaches the edge of its button {button}.");
            Assert.True(caption.EffectiveFontSize >= LeastSize, $"The tab caption \"{caption.Value}\" is drawn at {caption.EffectiveFontSize}.");
        }
    }

    private static Rect Box(Component piece) => ((RectTransform)piece.Transform).WorldRect;
}
