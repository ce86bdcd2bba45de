using System.Globalization;
using Common.Gameplay;
using Common.Managers;
using Platform.Storage;

namespace WeeklyEvents;

/// Rewards earned once the event's progress reaches a share of the goal; claimed once per event number.
[Serializable]
public class TierRewards
{
    public const string ClaimedKeyFormat = "events.tier.reward.{0}.{1}.claimed";
    public const string Source = "weeklyEvent";

    /// Percent of the goal, 0 to 100.
    public float percentageRequired;
    public Reward?[] rewards = [];

    private static int CurrentIndex => Manager.GetIfPresent<WeeklyEventManager>()?.GetCurrentIndex() ?? -1;

    public string ClaimedKey(int eventIndex) =>
        string.Format(CultureInfo.InvariantCulture, ClaimedKeyFormat, percentageRequired.ToString(CultureInfo.InvariantCulture), eventIndex);

    public bool HasClaimed() => Prefs.GetInt(ClaimedKey(CurrentIndex), 0) == 1;

    /// A second tap before the screen is gone finds the flag set and pays nothing.
    public void Claim()
    {
        if (HasClaimed()) return;
        // The flag first, so that no failing reward can leave the tier claimable again.
        Prefs.SetInt(ClaimedKey(CurrentIndex), 1);
        Prefs.Save();
        foreach (var reward in rewards) reward?.ClaimReward(Source);
    }
}
