using Common.Utils;
using Platform.Physics;

namespace Common.Behaviours;

/// Destroys its object some time after the player (or a vehicle the player drives) touched it.
public class DestroyTriggerAfter : Behaviour, ITriggerHandler, ICollisionHandler
{
    public bool canOpen = true;
    public bool canBeTriggerFromVehicle;
    public float timeToDestroy;

    public void OnTriggerEnter(Collider other) => Touched(other.GameObject);

    public void OnCollisionEnter(Collision collision) => Touched(collision.GameObject);

    // Every qualifying contact starts its own countdown; the first to end wins.
    private void Touched(GameObject other)
    {
        if (!canOpen) return;
        if (PlayerContacts.IsPlayer(other) || (canBeTriggerFromVehicle && PlayerContacts.IsDrivenVehicle(other)))
            ComponentExtensions.Invoke(this, () => Destroy(GameObject), timeToDestroy, false);
    }
}
