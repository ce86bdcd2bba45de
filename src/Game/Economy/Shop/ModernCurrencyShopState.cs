/*
 * Opens a tabbed layout on the fragments listed in contents and lets add-on components act on it
 * once it is filled. The tab to open comes from categoryToOpen of a PauseStateStartParameter.
 * FreezeState disables the fragment and UnfreezeState updates it again, so that it can redraw what
 * changed in between.
 */
using Common.Facts;
using Common.Managers;
using Common.Managers.States;
using States;

namespace ModernUI.States;

/// <summary>The tabbed currency shop: gems ("hard") and coins ("soft").</summary>
public class ModernCurrencyShopState : BrindleUIState<BaseLayout>
{
    public const string HARD_TAB = "hard";
    public const string SOFT_TAB = "soft";

    public List<FragmentInfo> contents = [];

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    public override AutoAdsConfig autoAdsConfig => new()
    {
        autoShowOnStart = GameplayFacts.get?.FactExists(Fact.IN_TUTORIAL) != true,
        properAdReason = StatsManager.AdReason.BRINDLE_PAUSE,
    };

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var tab = startParameter is PauseStateStartParameter pause ? contents.FindIndex(f => f.fragmentName == pause.categoryToOpen) : -1;
        // A category that is missing or not found gives -1 and opens the second tab, index 1, so
        // the order of contents matters.
        connector!.Init(new BaseLayoutContent(contents, tab < 0 ? 1 : tab), BaseLayoutSettings.Closable(true, true));
        // Add-ons on the state's own object, such as the button of rewards for an ad.
        foreach (var action in GameObject.GetComponents<IBaseLayoutAction>()) action.GetAction()?.Invoke(connector);
    }

    public override void FreezeState()
    {
        connector?.DisableFragment();
        base.FreezeState();
    }

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        connector?.UpdateFragment();
    }
}
