using Platform.Physics;
using UEM;

namespace Gameplay;

/// One collectable in the world. Collecting tells everyone where it lay, then gives what its kind gives; this plain
/// kind stays and gives again on the next touch.
public class SinglePickup : Behaviour, ITriggerHandler
{
    public SinglePickupData? singlePickupData;
    public Vector3 location;
    public int amount;

    public virtual void Init(SinglePickupData data, Vector3 location, int amount)
    {
        singlePickupData = data;
        this.location = location;
        this.amount = amount;
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        if (IsCollector(other)) OnPickup();
    }

    public virtual void OnPickup()
    {
        UniversalEventsMagistral.Instance.RaiseEvent(new Events.SinglePickupPickedUpEvent(location), this, UniversalEventsMagistral.EventLifeTime.OneTime);
        singlePickupData?.OnPickup(amount);
    }

    /// The player, or a vehicle while someone drives it.
    public static bool IsCollector(Collider other) =>
        IsPlayer(other.Transform) || (other.GetComponentInParent<VehicleController>()?.Enabled ?? false);

    /// The player's colliders may sit on parts below the tagged object.
    public static bool IsPlayer(Transform? part)
    {
        for (; part != null; part = part.Parent)
            if (part.GameObject.CompareTag("Player")) return true;
        return false;
    }
}
