using Common.Managers;
using Common.Managers.States;
using GameUI;
using States;

namespace ModernUI.States;

/// The season pass screen: the reward track and the challenges as tabs.
public class BuilderPassMainState : BrindleUIState<BaseLayout>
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
        settings.showCurrencies = false;
        settings.showSettings = false;
        settings.hideBackground = false;
        settings.onReturnButton = null;
        settings.separatorColor = null;
        settings.isInit = false;
        connector!.Init(new BaseLayoutContent(contents, 0), settings);
    }

    // Esc leaves for play, as the Play button does; the key is spent, so play does not open its menu on it too.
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
        UpdateColors();
    }

    /// Takes the theme's colours again everywhere under the layout, hidden parts included.
    public void UpdateColors()
    {
        if (connector == null) return;
        foreach (var tinted in connector.GameObject.GetComponentsInChildren<ColorController>(true))
        {
            tinted.UpdateColor();
            tinted.UpdatePattern();
        }
    }
}
