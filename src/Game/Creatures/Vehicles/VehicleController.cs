using Common.Behaviours;
using Tessaly;

namespace Gameplay;

/// The base of every drivable vehicle; for now whether the player drives it and which block it was made from.
public class VehicleController : Behaviour, IDrivenVehicle, ISpawnedVehicle
{
    public bool isInUse { get; set; }

    public ushort spawnedFromBlock;

    public virtual void InitAfterSpawnByPlayer(ushort blockId) => spawnedFromBlock = blockId;
}
