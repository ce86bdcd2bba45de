namespace Gameplay;

/// A reward named in the remote settings by its asset name.
public class RewardSerializedWrapper
{
    public string rewardName = "";
    public int amount;
}
