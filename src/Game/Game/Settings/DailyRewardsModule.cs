using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the daily rewards; the feature declares its keys and defaults here.</summary>
public class DailyRewardsModule : ModelModule
{
    public readonly string defaultRewardingDays;
    public readonly DailyRewardsManager.WrappingMode defaultWrapping;

    public DailyRewardsModule(string defaultRewardingDays, DailyRewardsManager.WrappingMode defaultWrapping)
    {
        this.defaultRewardingDays = defaultRewardingDays;
        this.defaultWrapping = defaultWrapping;
    }

    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }
}
