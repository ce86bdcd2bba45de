using Common.Gameplay;

namespace Gameplay;

/// A reward that grants nothing, for lists that must hold one.
public class EmptyReward : Reward
{
    public override void ClaimReward()
    {
    }
}
