/*
 * Ties its own GameObject's active state to the vehicle's enter and exit events, starting hidden.
 * The handlers stay subscribed while it is inactive, so entering can show it again; OnDestroy
 * removes them.
 */
namespace Gameplay;

/// A part shown only while its vehicle is driven.
public class DisableWithVehicle : Behaviour
{
    public VehicleController? _vehicleController;

    protected override void Awake()
    {
        if (_vehicleController != null)
        {
            _vehicleController.OnEnterVehicle += Show;
            _vehicleController.OnExitVehicle += Hide;
        }
        Hide();
    }

    protected override void OnDestroy()
    {
        if (_vehicleController == null) return;
        _vehicleController.OnEnterVehicle -= Show;
        _vehicleController.OnExitVehicle -= Hide;
    }

    private void Show() => GameObject.SetActive(true);

    private void Hide() => GameObject.SetActive(false);
}
