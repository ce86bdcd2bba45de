namespace ItemVInventory;

/// What collecting a drop does in place of putting it into the backpack; a failed pickup undoes itself.
public abstract class AbstractPickupBehaviour : Behaviour
{
    public abstract bool Pickup(int amount, int level);

    public abstract void OnFailPickup(int amount, int level);
}
