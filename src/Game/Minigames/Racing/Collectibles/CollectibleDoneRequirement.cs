namespace Gameplay;

/// Met once enough pieces of a collectible were picked up.
public class CollectibleDoneRequirement : Requirement
{
    public SinglePickupBehaviourCollectible? collectible;

    public override bool CheckIfMet(float requiredAmount, string id) => requiredAmount <= (collectible?.collectedAmount ?? 0);
}
