using Cars;
using Common.Managers;
using Common.Managers.States;
using Common.Model;
using Gameplay;
using Minigames.Racing;
using States;

namespace TrafficRacer;

/// The car racer garage's upgrades: levels of the selected car bought one after the other with coins, while the
/// game's clock stands still.
public class UpgradesState : MinigameUIState<UpgradesStateConnector>
{
    public override float timeScale => 0f;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var view = connector!;
        view.onClickUpgradeButton = OnBuy;
        view.softIndicator?.Init();
        Refresh();
        view.returnButton?.OnClick.AddListener(Return);
    }

    /// Back to the garage below.
    protected virtual void Return() => GameplayState.Machine?.PopState();

    private void Refresh()
    {
        connector?.UpdateUpgradesStatus();
        connector?.UpdateUpgradeLevels(UpgradesConfig.GetUpgradesToProgressDictionary());
    }

    /// A missing price buys the level for nothing.
    public void OnBuy(Upgrades upgrade, int upgradeLevelNo)
    {
        var car = TrafficGlobalData.selectedCar;
        var price = Manager.GetIfPresent<ModelManager>()?.GetModule<PricingModule>()?.GetPrice(car, upgrade, upgradeLevelNo) ?? 0;
        Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.TryToBuySomething(price, () =>
        {
            TrafficGlobalData.Unlock(car, upgrade, upgradeLevelNo);
            Refresh();
            PlayGUISound(global::Gameplay.Audio.GameSound.BUY_SOMETHING);
        }, null, null);
    }
}
