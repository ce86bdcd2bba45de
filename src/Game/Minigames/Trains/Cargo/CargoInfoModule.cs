using System.Collections;
using Common.Managers;
using Gameplay;
using Platform.UI;
using States;

namespace TransportGame;

/// The running order on the HUD: its cargo and how far the vehicle still is from the destination, refreshed once
/// a second, and a button to give the order up.
public class CargoInfoModule : GameplayModule
{
    public const string DismissKey = "cargo.transport.dismiss";
    public const float RefreshTime = 1f;

    public Image? cargoIcon;
    public Text? distance;
    public GameObject? panel;
    public Button? exit;
    public CargoManager? _cargoManager;

    protected override void Awake()
    {
        _cargoManager = Manager.GetIfPresent<CargoManager>();
        if (exit != null) SetListenerToButton(exit, AskToDismiss);
    }

    protected override void OnEnable() => StartRoutine(UpdateStats());

    private IEnumerator UpdateStats()
    {
        while (true)
        {
            Refresh();
            yield return new WaitForSeconds(RefreshTime);
        }
    }

    public void Refresh()
    {
        _cargoManager ??= Manager.GetIfPresent<CargoManager>();
        var order = _cargoManager?.ActiveOrder;
        panel?.SetActive(order != null);
        if (order == null || _cargoManager == null) return;
        if (cargoIcon != null) cargoIcon.Sprite = _cargoManager.cargoes[order.Cargo].icon;
        if (distance == null) return;
        // Before the vehicle is out again, or while the destination is not loaded, there is nothing to measure.
        var point = _cargoManager.GetCargoPoint(order.Destination);
        var vehicle = _cargoManager.ActiveVehicleObject?.instance;
        distance.Value = point != null && vehicle != null
            ? CargoExpeditionState.Distance(Vector3.Distance(point.Transform.Position, vehicle.Transform.Position))
            : "";
    }

    public void AskToDismiss() => Manager.GetIfPresent<StateMachineManager>()?.PushState<GenericPopupState>(GenericPopupStateStartParameter.Question(
        DismissKey, "Are you want to dismiss transport?",
        "dating.no", "no", Close,
        "dating.yes", "yes", () =>
        {
            _cargoManager?.SetOrder(null);
            Close();
            panel?.SetActive(false);
        }));

    private static void Close() => Manager.GetIfPresent<StateMachineManager>()?.PopState();
}
