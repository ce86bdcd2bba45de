using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Gameplay;

namespace States;

/// The screen a cut scene plays under: the world keeps moving behind it while the player waits or skips.
public class CutScenesState : BrindleUIState<CutScenesStateConnector>
{
    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override bool canShowBanner => false;

    public override int targetFps => 60;

    public override float timeScale => 1f;

    public override AutoAdsConfig autoAdsConfig => new() { autoShowOnStart = false };

    private static CutScenesManager? Scenes => Manager.GetIfPresent<CutScenesManager>();

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        if (connector!.caption != null) connector.caption.Value = "";
        connector.skipButton?.OnClick.RemoveAllListeners();
        connector.skipButton?.OnClick.AddListener(Skip);
        // The screen's own animations, such as its caption, are there for the scene's first act.
        foreach (var handler in connector.GetComponentsInChildren<AnimatorHandler>(true)) handler.Register();
        (startParameter as CutScenesStateParameter)?.onInitEnded();
        TimeScaleHelper.value = 1f;
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // A screen pushed over the scene keeps it from closing itself; it goes once it is on top again.
        if (!CutScenesManager.isCutScenePlaying) Manager.Get<StateMachineManager>()?.PopState();
    }

    public void ShowCaption(string text)
    {
        if (connector?.caption != null) connector.caption.Value = text;
    }

    public void Skip() => Scenes?.End();
}
