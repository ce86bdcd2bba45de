namespace Gameplay;

/// One kind of world pickup, known by its asset name: what collecting it gives and the object that stands for it.
public class SinglePickupData : DataAsset
{
    public SinglePickupBehaviour? singlePickupBehaviour;

    /// Makes the world object of a pickup of this kind.
    public Func<SinglePickup>? singlePickup;

    /// The model a building shows while it grows a pickup of this kind.
    public Func<GameObject>? graphicRepresentationTemplate;

    /// A new pickup of this kind at the point, carrying the behaviour's amount.
    public SinglePickup? Init(Vector3 location)
    {
        if (singlePickup == null) return null;
        var pickup = singlePickup();
        pickup.Transform.Position = location;
        pickup.Init(this, location, singlePickupBehaviour?.GetAmount() ?? 1);
        return pickup;
    }

    public void OnPickup(int amount) => singlePickupBehaviour?.OnPickup(amount);
}
