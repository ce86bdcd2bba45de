using Common.Managers;
using Platform.Physics;

namespace TransportGame;

/// A garage of cargo vehicles: walking or driving in opens the vehicle choice, which puts the chosen one here.
public class CargoVehicleGarage : Behaviour, ISpawner, ITriggerHandler
{
    public Transform? SpawnPosition;
    public bool canPlayerEnter = true;
    public bool canVehicleEnter = true;
    public bool block;

    public Transform SpawnPoint => SpawnPosition ?? Transform;

    public void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (block) return;
        block = true;
        Invoke(() => block = false, CargoPoint.BlockTime);
        var opens = CargoTrigger.EntersOnFoot(other)
            ? canPlayerEnter
            : canVehicleEnter && CargoTrigger.VehicleOf(other) is { isInUse: true };
        if (opens) CargoTrigger.Push<CargoVehicleChooseState>(new CargoVehicleChooseStateParameter { CargoVehicleGarage = this });
    }
}
