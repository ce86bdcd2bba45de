using Common.Managers.States;
using States;

namespace ModernUI.States;

/// The event's tabbed screen over the game, opened from the HUD; its play button goes back to the world.
public class WeeklyEventMainState : BrindleUIState<BaseLayout>
{
    public List<FragmentInfo> contents = [];

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var settings = BaseLayoutSettings.defaultSettings;
        settings.showPlayButton = true;
        settings.showBottomBar = true;
        settings.showReturnButton = false;
        settings.showTopBar = false;
        settings.showSettings = false;
        settings.hideBackground = false;
        settings.onReturnButton = null;
        settings.separatorColor = null;
        connector!.Init(new BaseLayoutContent(contents, 0), settings);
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
