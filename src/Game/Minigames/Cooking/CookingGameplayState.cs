using System.Globalization;
using Common.Gameplay;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Input;

namespace States;

/// The restaurant's play screen; while a tutorial or the special customer's game runs, the kitchen is paused.
public class CookingGameplayState : MinigameUIState<CookingGameplayStateConnector>
{
    public Cooking.WorkController? workController;
    public bool isTutorialOrMinigame;
    public int previousTimeLeft;

    public override float timeScale => 1f;
    public override bool hasBackground => false;
    public override bool hasBackgroundOverlay => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var manager = Manager.Get<CookingManager>();
        workController = manager?.workController;
        workController?.Init(this);
        manager?.HideTopBar();
        if (connector != null)
        {
            connector.onPauseButton = OnPause;
            PlayerInputInfo.inputArea = connector.inputButton;
            if (connector.specialProgressSlider != null) connector.specialProgressSlider.Value = 0f;
        }
        if (workController?.wave is { } wave) wave.specialProgress += FillContinouslySlider;
        UpdateConnector();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (Input.GetKeyDown(KeyCode.Escape) && CookingPauseState.openedFrame != Time.FrameCount)
        {
            CookingPauseState.openedFrame = Time.FrameCount;
            OnPause();
        }
        var left = SecondsLeft();
        if (left == previousTimeLeft) return;
        UpdateConnector();
        previousTimeLeft = left;
    }

    private int SecondsLeft() => workController?.wave is { } wave ? (int)MathF.Round(wave.timeLimit - wave.timer, MidpointRounding.ToEven) : 0;

    private void UpdateConnector()
    {
        if (connector == null || workController?.wave is not { } wave) return;
        Set(connector.clientsLeft, wave.customers.Count - wave.servedCustomers.Count);
        Set(connector.timeLeft, SecondsLeft());
        Set(connector.currentEarnings, wave.moneyCollected);
        Set(connector.goalEarnings, wave.bonusGoal.moneyRequired);
    }

    private static void Set(Platform.UI.Text? text, int value)
    {
        if (text != null) text.Value = value.ToString(CultureInfo.InvariantCulture);
    }

    public void OnPause() => Manager.Get<StateMachineManager>()?.PushState<CookingPauseState>();

    public void FillContinouslySlider(float change)
    {
        if (connector?.specialProgressSlider is { } bar) bar.Value += change;
    }

    public void ShowFillIngredientsGO() => connector?.fillIngredientsGO?.SetActive(true);

    /// Every ingredient box of the kitchen full again.
    public void RefillIngredients()
    {
        foreach (var box in workController?.workPlace?.GetDevicesOfType<BaseIngredientDevice>() ?? []) box.Refill();
    }

    /// The order over a customer: a slot per dish that sends the cook, and the patience clock.
    public GameUI.CookingOrderPanel? ShowCustomerOrder(Cooking.Customer customer)
    {
        if (connector?.orderPanelTemplate == null) return null;
        var panel = Instantiate(connector.orderPanelTemplate, connector.Transform).GetComponent<GameUI.CookingOrderPanel>()!;
        panel.GameObject.SetActive(true);
        if (workController?.mainCam is { } cam && customer.GetOrderPanelPlace() is { } anchor)
            panel.Transform.Position = cam.WorldToScreenPoint(anchor.Position) with { Z = 0f };
        panel.Transform.LocalScale = Vector3.One;
        if (panel.timer is { } clock)
        {
            clock.Init(customer.waitTime, Cooking.Timer.Colors.NONE, Cooking.Timer.Colors.GREEN);
            clock.onFinish = () => Destroy(panel.GameObject);
        }
        for (var i = 0; i < customer.products.Count; i++)
        {
            var index = i;
            var product = customer.products[i];
            panel.AddProduct(() =>
            {
                if (workController?.worker is { } worker && customer.CanTap(worker, index)) worker.AddToQueue(customer);
            }, product.sprite, product.Key);
        }
        return panel;
    }

    /// The panel over a slot whose product is done; tapping it sends the cook there.
    public GameObject? SpawnInfoPanel(Cooking.TimeDeviceSlot slot)
    {
        if (connector?.infoPanelTemplate == null) return null;
        var panel = Instantiate(connector.infoPanelTemplate, connector.Transform);
        panel.SetActive(true);
        if (slot.workController?.mainCam is { } cam)
            panel.Transform.Position = cam.WorldToScreenPoint((slot.pivot ?? slot.Transform).Position) with { Z = 0f };
        panel.Transform.LocalScale = Vector3.One;
        panel.GetComponentInChildren<Platform.UI.Button>()?.OnClick.AddListener(() =>
        {
            if (!isTutorialOrMinigame && slot.workController?.worker is { } worker && slot.CanTap(worker)) worker.AddToQueue(slot);
        });
        return panel;
    }

    public void EndWave() => Manager.Get<StateMachineManager>()?.SetState<CookingAfterStageState>();

    public override void FinishState()
    {
        if (PlayerInputInfo.inputArea == connector?.inputButton) PlayerInputInfo.inputArea = null;
        base.FinishState();
    }
}
