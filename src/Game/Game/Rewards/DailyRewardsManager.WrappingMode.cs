namespace Common.Managers;

public partial class DailyRewardsManager
{
    /// <summary>What the reward days do past their end.</summary>
    public enum WrappingMode
    {
        Loop = 0,
        Clamped = 1,
        None = 2,
    }
}
