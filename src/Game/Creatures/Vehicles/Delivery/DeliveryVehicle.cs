using Common.Managers;
using Platform.Physics;

namespace Gameplay;

/// The delivery vehicle: getting in starts or resumes the run, getting out starts its countdown, and driving into
/// the marker delivers.
public class DeliveryVehicle : Behaviour, ITriggerHandler
{
    public VehicleController? vehicle;

    protected override void Start()
    {
        vehicle ??= GetComponent<VehicleController>();
        if (vehicle == null) return;
        vehicle.OnEnterVehicle += StartMinigame;
        vehicle.OnExitVehicle += PauseMinigame;
    }

    protected override void OnDestroy()
    {
        if (vehicle == null) return;
        vehicle.OnEnterVehicle -= StartMinigame;
        vehicle.OnExitVehicle -= PauseMinigame;
    }

    public void StartMinigame() => Manager.GetIfPresent<DeliveryManManager>()?.EnterGame();

    public void PauseMinigame() => Manager.GetIfPresent<DeliveryManManager>()?.ExitingGame();

    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == DeliveryManManager.MARKER_TAG) Manager.GetIfPresent<DeliveryManManager>()?.CheckPointReached();
    }
}
