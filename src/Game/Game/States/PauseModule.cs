using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.Input;
using Platform.UI;
using Tessaly;

namespace States;

/// The HUD's menu button: it, the E key (unless a vehicle or a taming is offered) and, on the desktop, Esc open the pause menu.
public class PauseModule : GameplayModule
{
    public Button? pauseButton;
    public GameObject? adTimer;
    public GameObject? chestNotification;
    public ModelManager? modelManager;

    public override void Init()
    {
        base.Init();
        if (pauseButton != null) SetListenerToButton(pauseButton, OnPause);
        modelManager = Manager.Get<ModelManager>();
        adTimer?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        var escape = Input.GetKeyDown(KeyCode.Escape) && PauseState.closedByKeyFrame != Time.FrameCount;
        // E enters and leaves vehicles while one is offered, and tames the creature aimed at.
        var vehicleKey = VehicleHoverAction.KeyUsedFrame == Time.FrameCount
            || GameplayFacts.get is { } facts && (facts.FactExists(Fact.IN_VEHICLE) || facts.FactExists(Fact.IN_FRONT_OF_VEHICLE))
            || TameButtonModule.TakesKey || LoveButtonModule.TakesKey;
        // A full-screen ad over the game keeps the keys from the menu beneath it, and so does a lesson over the HUD.
        if (!Application.IsPaused && !GenericTutorial.AnyCoversTheHud && ((Input.GetKeyDown(KeyCode.E) && !vehicleKey) || escape)) OnPause();
        if (adTimer != null && adTimer.ActiveSelf) adTimer.SetActive(false);
        chestNotification?.SetActive(FreeChestWaiting(modelManager));
    }

    /// The badge for a free chest in the loot shop; none before the free chest's stock is made.
    public static bool FreeChestWaiting(ModelManager? model) =>
        (model?.GetModule<LootModule>()?.IsShopEnabled() ?? false) && AutoRefreshingStock.HasItem(FreeChestStock) && AutoRefreshingStock.GetStockCount(FreeChestStock) > 0;

    public const string FreeChestStock = "free.chest";

    public virtual void OnPause()
    {
        var machine = Manager.Get<StateMachineManager>();
        // Only from the gameplay itself: a key pressed while a screen is open belongs to that screen.
        if (machine == null || !machine.IsCurrentStateA<GameplayState>()) return;
        StartupFunnelStatsReporter.Instance.RaiseFunnelEvent(StartupFunnelActionType.MENU_OPENED);
        machine.GetStateInstance<GameplayState>()?.OnPause();
    }
}
