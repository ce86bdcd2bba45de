using Platform.Physics;

namespace Gameplay;

/// A world object that counts one of its collection each time the player, or a vehicle in use, touches it.
public class ItemToCollect : Behaviour, ITriggerHandler, ICollisionHandler
{
    public const string PlayerTag = "Player";

    public CollectionObject? collection;
    public bool canBeTriggerFromVehicle;

    public void OnTriggerEnter(Collider other) => Touched(other.Transform);

    public void OnCollisionEnter(Collision collision) => Touched(collision.Transform);

    // A player sitting in a vehicle in use counts for both.
    private void Touched(Transform other)
    {
        if (collection == null) return;
        if (other.GetComponentsInChildren<Transform>(includeInactive: true).Any(t => t.GameObject.CompareTag(PlayerTag))) collection.Collect();
        if (!canBeTriggerFromVehicle) return;
        var vehicle = other.GetComponent<VehicleController>() ?? other.GetComponentInParent<VehicleController>();
        if (vehicle != null && vehicle.isInUse) collection.Collect();
    }
}
