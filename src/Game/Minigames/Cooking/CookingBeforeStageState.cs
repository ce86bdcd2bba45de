using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Gameplay;

namespace States;

/// Shows the chosen level's goal from a preview wave; its start button plays a fresh wave.
public class CookingBeforeStageState : BrindleUIState<CookingBeforeStageStateConnector>
{
    public override bool hasBackground => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var manager = Manager.Get<CookingManager>();
        manager?.ShowTopBar();
        var kitchen = manager?.workController;
        kitchen?.GenerateWave();
        if (connector == null || kitchen?.wave is not { } wave) return;
        if (connector.goal != null) connector.goal.Value = wave.bonusGoal.moneyRequired.ToString(CultureInfo.InvariantCulture);
        if (connector.customers != null) connector.customers.Value = wave.customers.Count.ToString(CultureInfo.InvariantCulture);
        connector.onStartButton = OnStart;
        connector.onUpgradesButton = OnUpgrades;
    }

    public void OnUpgrades() => Manager.Get<StateMachineManager>()?.PushState<CookingUpgradesState>();

    public void OnStart()
    {
        var kitchen = Manager.Get<CookingManager>()?.workController;
        if (kitchen == null) return;
        kitchen.GenerateWave();
        Manager.Get<StateMachineManager>()?.SetState<CookingGameplayState>();
        kitchen.StartWave();
    }
}
