/*
 * Checks that the tabs of the currency shop are coloured by whether they are open. The shop is
 * pushed onto the running game's state machine, and each button's image colour is compared with
 * the highlight and secondary colours of the ColorManager. Switching tabs must swap the two
 * colours.
 */
using Common.Managers;
using Game.Tests.World;
using GameUI;
using ModernUI.States;
using Platform.UI;
using States;

namespace Game.Tests.Common.ModernUI;

/// A tabbed screen of the game marks its open tab in the theme's highlight and the others in its idle colour.
public sealed class TabHighlightTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public TabHighlightTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    [Fact]
    public void OnlyTheOpenTabWearsTheHighlight()
    {
        var colours = Manager.Get<ColorManager>()!;
        var (open, idle) = (colours.GetColorForCategory(ColorManager.ColorCategory.HIGHLIGHT_COLOR), colours.GetColorForCategory(ColorManager.ColorCategory.SECONDARY_COLOR));
        var shop = run.Machine.GetStateInstance<ModernCurrencyShopState>()!;
        run.Machine.PushState<ModernCurrencyShopState>();
        run.Step(0.2f);
        var layout = shop.connector!;
        var tabs = shop.contents;
        // Reads the colours afresh on each call. A colour that is neither of the two gives
        // "other", so a half-changed button fails the comparison.
        List<string> Faces() => tabs.Select(t => t.fragmentName + (t.button!.GetComponent<Image>()!.Color == open ? " open" : t.button.GetComponent<Image>()!.Color == idle ? " idle" : " other")).ToList();

        Assert.Equal([ModernCurrencyShopState.HARD_TAB + " idle", ModernCurrencyShopState.SOFT_TAB + " open"], Faces());

        layout.SwitchFragments(tabs[0], false);
        run.Step(0.1f);

        Assert.Equal([ModernCurrencyShopState.HARD_TAB + " open", ModernCurrencyShopState.SOFT_TAB + " idle"], Faces());
    }
}
