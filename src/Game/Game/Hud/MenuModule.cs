using Common.Managers;
using Gameplay;
using States;

namespace ModernUI.States;

/// The modern layout's menu button: it and the E key open the tabbed menu screen; it stays away during a delivery run.
public class MenuModule : PauseModule
{
    public override void Init()
    {
        base.Init();
        if (DeliveryManManager.InGame && !DeliveryManManager.IsExiting) Destroy(GameObject);
    }

    public override void OnPause()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.IsCurrentStateA<GameplayState>()) return;
        StartupFunnelStatsReporter.Instance.RaiseFunnelEvent(StartupFunnelActionType.MENU_OPENED);
        machine.PushState<MenuState>();
    }
}
