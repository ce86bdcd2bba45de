using Common.Managers;

namespace Gameplay;

/// Pony level reward: happiness, raised like play raises it, so it earns experience too.
public class PonyHappinessReward : Common.Gameplay.Reward
{
    public override void ClaimReward() => Manager.GetIfPresent<PetSystemManager>()?.AddStatValue(PonyContent.HAPPINESS, amount);
}
