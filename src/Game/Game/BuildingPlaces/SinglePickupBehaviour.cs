namespace Gameplay;

/// What a single world pickup gives when it is collected.
public abstract class SinglePickupBehaviour : DataAsset
{
    public abstract void OnPickup(int amount);

    /// The amount a new pickup of this kind carries.
    public virtual int GetAmount() => 1;
}
