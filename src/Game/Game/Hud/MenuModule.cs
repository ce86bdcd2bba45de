/*
 * Opens the menu from a button click or the E key, both through OnPause, which alone decides
 * whether the press counts. Each update also keeps the ad timer switched off and matches the chest
 * marker to whether a free chest is waiting.
 */
using Common.Managers;
using Gameplay;
using Platform.Input;
using Platform.UI;
using States;

namespace ModernUI.States;

/// The modern layout's menu button: it and the E key open the tabbed menu screen.
public class MenuModule : GameplayModule
{
    public Button? pauseButton;
    public GameObject? adTimer;
    public GameObject? chestNotification;
    public ModelManager? modelManager;

    public override void Init()
    {
        base.Init();
        if (pauseButton != null) SetListenerToButton(pauseButton, OnPause);
        modelManager = Manager.GetIfPresent<ModelManager>();
        adTimer?.SetActive(false);
        // No menu during a delivery run.
        if (DeliveryManManager.InGame && !DeliveryManManager.IsExiting) Destroy(GameObject);
    }

    protected override void OnUpdate()
    {
        if (Input.GetKeyDown(KeyCode.E)) OnPause();
        if (adTimer != null && adTimer.ActiveSelf) adTimer.SetActive(false);
        chestNotification?.SetActive(PauseModule.FreeChestWaiting(modelManager));
    }

    public void OnPause()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        // With another state in front the press is ignored, so E can't stack a second menu, and
        // the funnel event is raised only when the menu is about to be pushed.
        if (machine == null || !machine.IsCurrentStateA<GameplayState>()) return;
        StartupFunnelStatsReporter.Instance.RaiseFunnelEvent(StartupFunnelActionType.MENU_OPENED);
        machine.PushState<MenuState>();
    }
}
