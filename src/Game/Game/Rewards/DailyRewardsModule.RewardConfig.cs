namespace Common.Managers;

public partial class DailyRewardsModule
{
    /// One reward of a streak day: the id of a daily reward, how many, and the day it was read for (0 when none).
    public readonly record struct RewardConfig(int id, int count, int day)
    {
        public static readonly RewardConfig Empty = new(0, 0, 0);
    }
}
