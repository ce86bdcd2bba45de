using Common.Managers.States;
using GameUI;
using States;

namespace ModernUI.States;

/// The drag-car garage: its pages "Garage", "CarSelection" and "CarShop" in the shared tabbed frame.
public class GarageState : BrindleUIState<BaseLayout>
{
    public const string GaragePage = "Garage";
    public const string CarSelectionPage = "CarSelection";
    public const string CarShopPage = "CarShop";

    public List<FragmentInfo> contents = [];
    public ColorRepeater? separatorColor;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var open = startParameter is PauseStateStartParameter pause ? Math.Max(0, contents.FindIndex(f => f.fragmentName == pause.categoryToOpen)) : 0;
        var settings = BaseLayoutSettings.defaultSettings;
        settings.showPlayButton = false;
        settings.showReturnButton = true;
        settings.showBottomBar = false;
        settings.showTopBar = true;
        settings.showCurrencies = true;
        settings.showSettings = false;
        settings.hideBackground = true;
        settings.onReturnButton = null;
        settings.isInit = false;
        settings.separatorColor = separatorColor;
        connector!.Init(new BaseLayoutContent(contents, open), settings);
        foreach (var action in GetComponents<IBaseLayoutAction>())
            if (action.GetAction() is { } run) run(connector);
    }

    // Esc presses the return button, as everywhere else over the world.
    public override void UpdateState()
    {
        base.UpdateState();
        if (PauseState.TakeEscape()) connector?.PressReturnButton();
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

    /// The page the garage shows now; the cells hand their taps to it.
    public Fragment? GetCurrentFragemnt() => connector?.currentFragmentInfo?.instance;

    /// The garage when it is the screen on top.
    public static GarageState? Shown => Common.Managers.Manager.GetIfPresent<Common.Managers.StateMachineManager>()?.currentState as GarageState;

    public void SwitchFragment(string fragmentName, bool forceCompleteRefresh)
    {
        if (contents.Find(f => f.fragmentName == fragmentName) is { } page) connector?.SwitchFragments(page, forceCompleteRefresh);
    }

    /// A developer's way straight into the car shop, over whatever shows.
    public void Test() =>
        Common.Managers.Manager.GetIfPresent<Common.Managers.StateMachineManager>()?.PushState<GarageState>(new PauseStateStartParameter { categoryToOpen = CarShopPage });

    /// Opens the garage on one of its pages over the world.
    public static void Open(string page)
    {
        var machine = Common.Managers.Manager.GetIfPresent<Common.Managers.StateMachineManager>();
        machine?.PopStatesUntil<GameplayState>();
        machine?.PushState<GarageState>(new PauseStateStartParameter { categoryToOpen = page });
    }
}
