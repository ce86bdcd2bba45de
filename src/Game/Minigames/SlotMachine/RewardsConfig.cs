namespace SpinningMachine;

/// The slot machine's pay table: one entry per reel mark, and the payouts by marks in a row.
public class RewardsConfig : DataAsset
{
    public RewardSettings[] _resourcesId = [];
    public RewardsSteps _rewardsStepsAlwaysMax;
    /// Ascending by marks in a row.
    public RewardsSteps[] _rewardsStepsOther = [];

    public int minToWin => _rewardsStepsOther.Length == 0 ? 0 : _rewardsStepsOther[0].minCount;

    public int slotsCount => _resourcesId.Length;

    public RewardSettings RewardSettings(int winValue) => _resourcesId[winValue];

    public int GetRewardsCount(int inRow)
    {
        for (var i = _rewardsStepsOther.Length - 1; i >= 0; i--)
            if (_rewardsStepsOther[i].minCount <= inRow) return _rewardsStepsOther[i].rewardCount;
        return 0;
    }

    public int WinCount(SpinableMachineController.WinType winType, int inRowCount) =>
        winType == SpinableMachineController.WinType.AlwaysMax ? _rewardsStepsAlwaysMax.rewardCount : GetRewardsCount(inRowCount);
}
