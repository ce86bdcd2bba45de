namespace SpinningMachine;

/// What one reel mark pays: a resource by id, or a factor for the next payout.
[Serializable]
public struct RewardSettings
{
    public RewardType rewardType;
    public int rewardId;
}
