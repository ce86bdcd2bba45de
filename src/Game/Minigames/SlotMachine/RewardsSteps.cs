namespace SpinningMachine;

/// So many marks in a row pay so many resources.
[Serializable]
public struct RewardsSteps
{
    public int minCount;
    public int rewardCount;
}
