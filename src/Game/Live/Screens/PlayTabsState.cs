using Common.Managers.States;
using States;

namespace ModernUI.States;

/// A tabbed screen opened over the world from the HUD: tabs along the bottom and a Play button, which Esc also
/// presses.
public abstract class PlayTabsState : BrindleUIState<BaseLayout>
{
    public List<FragmentInfo> contents = [];

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    /// Whether the top corner shows the player's currencies.
    protected virtual bool ShowsCurrencies => true;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var settings = BaseLayoutSettings.defaultSettings;
        settings.showPlayButton = true;
        settings.showBottomBar = true;
        settings.showReturnButton = false;
        settings.showTopBar = false;
        settings.showCurrencies = ShowsCurrencies;
        settings.showSettings = false;
        settings.hideBackground = false;
        settings.onReturnButton = null;
        settings.separatorColor = null;
        connector!.Init(new BaseLayoutContent(contents, 0), settings);
    }

    // The key is spent, so the world behind does not open its menu on the same press.
    public override void UpdateState()
    {
        base.UpdateState();
        if (!Platform.Input.Input.GetKeyDown(Platform.Input.KeyCode.Escape) || PauseState.closedByKeyFrame == Time.FrameCount) return;
        PauseState.closedByKeyFrame = Time.FrameCount;
        connector?.OnPlayButton();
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
