using System.Text.Json;
using Common.Model;
using Gameplay;
using Platform.Diagnostics;

namespace Common.Managers;

/// The modern daily rewards' list: a JSON array of reward names with their amounts, in the order of the days.
public class ModernDailyRewardsModelModule : ModelModule
{
    public const string rewardsDictKey = "modern.daily.rewards.dictionary";

    public override void FillModelDescription(ModelDescription descriptions) => descriptions.AddDescription(rewardsDictKey, "");

    /// An empty or unreadable list leaves the current one.
    public override void OnModelDownloaded()
    {
        var manager = Manager.GetIfPresent<ModernDailyRewardsManager>();
        var text = settings.GetString(rewardsDictKey, "");
        if (manager == null || text.Length == 0) return;
        try
        {
            var pairs = JsonSerializer.Deserialize<List<KeyValuePair<string, int>>>(text);
            if (pairs != null) manager.InitializeRewards(pairs);
        }
        catch (JsonException e)
        {
            Log.Warning("The modern daily rewards list could not be read: " + e.Message);
        }
    }
}
