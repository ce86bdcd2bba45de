using Common.Gameplay;

namespace Gameplay;

/// A place holder in a list that grants nothing.
public class DummyReward : Reward
{
    public override void ClaimReward()
    {
    }
}
