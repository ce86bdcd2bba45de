using Common.Gameplay;

namespace Gameplay;

/// One more of a collection; its picture becomes the collection's.
public class CollectionReward : Reward
{
    public CollectionObject? collectionObject;

    public override void ClaimReward()
    {
        if (collectionObject == null) return;
        collectionObject.Collect();
        baseSprite = collectionObject.defaultImage;
    }

    public override bool Claimed() => collectionObject?.Claimed() ?? false;
}
