using Common.Managers;
using Gameplay;
using Platform.Rendering;

namespace TransportGame;

/// What makes a vehicle a cargo vehicle: its name, icons, capacity and the cargo it may carry, and where the
/// guidance path starts while it is driven. There is one copy of each cargo vehicle in the world at most.
public class CargoVehicleTemplate : Behaviour
{
    public string vehicleName = "";
    public Sprite? icon;
    public int capacity = 1;
    public List<Cargo> possibleCargo = [];
    public Sprite? capacityIcon;
    public CargoVehicle? CargoVehicle;
    public Transform? GPSStartPoint;
    private VehicleController? _vehicleController;
    private bool removed;

    public VehicleController? VehicleController => _vehicleController;

    protected override void Awake()
    {
        if (CargoVehicle != null && CargoVehicle.instance != null && CargoVehicle.instance != this)
        {
            removed = true;
            Destroy(GameObject);
            return;
        }
        if (CargoVehicle != null) CargoVehicle.instance = this;
        _vehicleController = GetComponentInChildren<VehicleController>(true);
        if (_vehicleController == null) return;
        _vehicleController.OnEnterVehicle += EnterVehicle;
        _vehicleController.OnExitVehicle += ExitVehicle;
    }

    private static CargoManager? Cargo => Manager.GetIfPresent<CargoManager>();

    private static GPSRenderer? Renderer => Manager.GetIfPresent<GPSManager>()?.GetRenderer();

    /// Driving the active vehicle leads on to the order's destination; driving another one makes it the active
    /// vehicle, which ends the order.
    public void EnterVehicle()
    {
        if (Cargo is not { } cargo) return;
        if (cargo.ActiveVehicleObject == CargoVehicle)
        {
            var start = GPSStartPoint ?? Transform;
            Renderer?.SetPlayerPositionFunc(() => start.Position);
            cargo.StartGPS();
            return;
        }
        cargo.ActiveVehicleObject = CargoVehicle;
        cargo.SetOrder(null);
    }

    public void ExitVehicle()
    {
        Renderer?.SetPlayerPositionFunc(null);
        Manager.GetIfPresent<GPSManager>()?.StopGPS();
    }

    protected override void OnDestroy()
    {
        if (removed) return;
        if (CargoVehicle != null && CargoVehicle.instance == this) CargoVehicle.instance = null;
        if (_vehicleController == null) return;
        _vehicleController.OnEnterVehicle -= EnterVehicle;
        _vehicleController.OnExitVehicle -= ExitVehicle;
    }
}
