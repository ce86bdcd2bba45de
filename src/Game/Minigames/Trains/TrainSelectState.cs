/*
 * Opens a tabbed chooser and keeps its open page in step with the state's life. StartState settles
 * the layout and the first tab, gives both to the connector, and then runs the actions found on
 * the same object against that connector, so Init has to come first. Freezing disables the open
 * fragment and unfreezing updates it again.
 */
using Common.Facts;
using Common.Managers;
using Common.Managers.States;
using ModernUI.States;
using States;

namespace Minigames.Trains;

/// The tabbed train chooser; the train placement at a rail opens it on its "Trains" page.
public class TrainSelectState : BrindleUIState<BaseLayout>
{
    public List<FragmentInfo> contents = [];
    public bool showTopBar = true;
    public bool showBottomBar = true;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    // No advert over a choice made for the rail the player aims at.
    public override AutoAdsConfig autoAdsConfig
    {
        get
        {
            var facts = GameplayFacts.get;
            // Either fact alone stops the advert. With no fact store the comparisons see null,
            // which is not true, so the advert is allowed.
            var show = facts?.FactExists(Fact.IN_TUTORIAL) != true && facts?.FactExists(Fact.INSTANT_PLACE_VOXEL_SELECTED) != true;
            return new AutoAdsConfig { autoShowOnStart = show, properAdReason = StatsManager.AdReason.BRINDLE_BLUEPRINTS_SHOP };
        }
    }

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        BaseLayoutSettings settings;
        var tab = 0;
        if (startParameter is ModernBlueprintShopStateStartParameter shop)
        {
            settings = shop.baseLayoutSettings;
            // An empty name leaves tab at 0, the first page; otherwise the first fragment with
            // that name is opened.
            if (shop.fragmentName.Length > 0) tab = contents.FindIndex(f => f.fragmentName == shop.fragmentName);
        }
        else
        {
            // Started without the shop's parameter, the chooser sets its own layout: a return
            // button but no play button, and the two bars as the public flags say.
            settings = BaseLayoutSettings.defaultSettings;
            settings.showPlayButton = false;
            settings.showReturnButton = true;
            settings.showBottomBar = showBottomBar;
            settings.showTopBar = showTopBar;
            settings.showCurrencies = true;
            settings.showSettings = false;
            settings.hideBackground = false;
            settings.onReturnButton = null;
            settings.isInit = false;
            settings.separatorColor = null;
        }
        connector!.Init(new BaseLayoutContent(contents, tab), settings);
        foreach (var action in GetComponents<IBaseLayoutAction>())
            if (action.GetAction() is { } run) run(connector);
    }

    public override void FreezeState()
    {
        connector?.DisableFragment();
        base.FreezeState();
    }

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        // Updated only after the base state is back, so the page shows what changed while another
        // state lay over it.
        RefreshCurrentFragment();
    }

    public void RefreshCurrentFragment() => connector?.UpdateFragment();
}
