using Common.Managers;

namespace Gameplay;

/// A level reward of pony food, added to the feeding screen's count at once.
public abstract class PonyFoodReward : Common.Gameplay.Reward
{
    protected abstract string Food { get; }

    public override void ClaimReward() => Manager.GetIfPresent<PetSystemManager>()?.AddSubValue(PonyContent.HUNGER, Food, amount);
}
