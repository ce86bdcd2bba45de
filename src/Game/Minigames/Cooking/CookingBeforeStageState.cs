using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Gameplay;

namespace States;

/// Shows the chosen level's goal from a preview wave and the stock of its ingredients, sells a restock (or coins for
/// an ad when the player cannot pay); its start button plays a fresh wave.
public class CookingBeforeStageState : BrindleUIState<CookingBeforeStageStateConnector>
{
    public Cooking.WorkController? workController;
    public const string MARK = "cooking.before.stage.";

    public int restockPrice;
    public readonly CookingMenuIcons menuIcons = new();

    public override bool hasBackground => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var manager = Manager.Get<CookingManager>();
        workController = manager?.workController;
        workController?.GenerateWave();
        manager?.ShowTopBar();
        InitConnectorCooking();
        if (connector != null) menuIcons.Spawn(connector.buttonIcons, connector.additionalButtonIcons);
    }

    // Back from the upgrades or the ad popup: the money and the stock may have changed.
    public override void UnfreezeState()
    {
        base.UnfreezeState();
        InitConnectorCooking();
        Manager.Get<CookingManager>()?.ShowTopBar();
    }

    public void InitConnectorCooking()
    {
        if (connector == null) return;
        connector.onStartButton = OnStart;
        connector.onRankingButton = OnRankings;
        connector.onRestockButton = OnRestock;
        connector.onUpgradesButton = OnUpgrades;
        connector.onLeaveButton = OnLeave;
        if (workController?.wave is { } wave)
        {
            if (connector.todaysGoal != null) connector.todaysGoal.Value = wave.bonusGoal.moneyRequired.ToString(CultureInfo.InvariantCulture);
            if (connector.customers != null) connector.customers.Value = wave.customers.Count.ToString(CultureInfo.InvariantCulture);
        }
        if (connector.levelNumber is { } number)
        {
            var level = (workController?.choosenLevel?.levelNumber ?? 1).ToString(CultureInfo.InvariantCulture);
            number.ClearVisitors();
            number.AddVisitor(text => text.Replace("{0}", level, StringComparison.Ordinal));
            number.RefreshNow();
        }
        UpdateRestockButton();
        SpawnFoodPreviews();
        connector.leaveButton?.GameObject.SetActive(CookingModule.Current?.IsLeaveButtonEnabled() ?? true);
        menuIcons.ShowDefaultIcons(connector.buttonIcons);
    }

    private List<BaseIngredientDevice> IngredientDevices() => workController?.workPlace?.GetDevicesOfType<BaseIngredientDevice>() ?? [];

    /// The price of one restock for every ingredient box that is not full.
    public int CalculateRestockPrice() =>
        (CookingModule.Current?.GetRestockPrice() ?? 0) * IngredientDevices().Count(d => d.portionsLeft < d.portionsMax);

    public void UpdateRestockButton()
    {
        restockPrice = CalculateRestockPrice();
        if (connector == null) return;
        if (connector.restockFoodPrice != null) connector.restockFoodPrice.Value = restockPrice.ToString(CultureInfo.InvariantCulture);
        connector.fullyRestockedGO?.SetActive(restockPrice == 0);
        connector.notFullyRestockedGO?.SetActive(restockPrice != 0);
        if (connector.restockButton != null) connector.restockButton.Interactable = restockPrice > 0;
    }

    /// The cheapest to unlock first; a locked box shows the prestige it needs, and is marked once it can be bought.
    public void SpawnFoodPreviews()
    {
        if (connector == null) return;
        connector.ClearFoodPreviewList();
        var prestige = workController?.workData?.lastPrestigeLevel ?? 0;
        foreach (var device in IngredientDevices().OrderBy(d => d.GetPrestigeRequired()))
        {
            if (device.Unlocked())
            {
                connector.AddUnlockedFoodPreview(device.GetSprite(), device.portionsLeft, device.portionsMax);
                continue;
            }
            var preview = connector.AddLockedFoodPreview(device.GetSprite(), device.GetPrestigeRequired());
            if (preview != null && prestige >= device.GetPrestigeRequired()) ShowExclamationMark(device, preview);
        }
    }

    /// Each device is announced once in the game's life: on the upgrades button, where a tap clears it, and on its
    /// preview.
    public void ShowExclamationMark(Device device, GameObject item)
    {
        if (connector?.upgradesButton is not { } upgrades) return;
        var key = MARK + device.GetKey();
        if (ExclamationMarkController.ShowExclamationMark(key, ExclamationMarkController.CreateDefaultMarkPlacement(upgrades.GameObject, connector.markTemplate)) == null) return;
        ExclamationMarkController.CreateDefaultMarkPlacement(item, connector.markTemplate)();
        upgrades.OnClick.AddListener(() => ExclamationMarkController.ClearMarksWithKey(key));
    }

    /// Short of coins, the player is offered coins for an ad instead; the restock waits for the next tap.
    public void OnRestock()
    {
        if (workController?.workData is not { } data) return;
        if (data.money < restockPrice)
        {
            Cooking.CoinsForAd.Offer();
            return;
        }
        data.money -= restockPrice;
        foreach (var device in IngredientDevices()) device.Refill();
        SpawnFoodPreviews();
        UpdateRestockButton();
    }

    public void OnRankings() => Manager.Get<StateMachineManager>()?.PushState<RankingsState>();

    public void OnUpgrades() => Manager.Get<StateMachineManager>()?.PushState<CookingUpgradesState>();

    public void OnLeave() => Manager.Get<StateMachineManager>()?.SetState<CookingChooseLevelState>();

    public void OnStart()
    {
        var kitchen = Manager.Get<CookingManager>()?.workController;
        if (kitchen == null) return;
        kitchen.GenerateWave();
        Manager.Get<StateMachineManager>()?.SetState<CookingGameplayState>();
        kitchen.StartWave();
    }
}
