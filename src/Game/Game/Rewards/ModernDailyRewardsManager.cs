/*
 * Runs the cycle of daily rewards. The list comes from the settings module through
 * InitializeRewards, while the progress, an index and a time, is stored in Prefs and outlasts a
 * restart. ShouldGetRewardNow tells whether a claim is due, NextRewardIndex which reward it
 * brings, and ClaimCurrentReward grants it and moves both stored values on. The claim does not
 * test the date itself, so callers ask ShouldGetRewardNow first.
 */
using System.Globalization;
using Common.Gameplay;
using Common.Managers;
using Platform.Diagnostics;
using Platform.Storage;

namespace Gameplay;

/// One reward a claim, in list order and round again, with at least a day between two claims.
public class ModernDailyRewardsManager : Manager
{
    public const string lastDateKey = "modern.daily.rewards.last.login";
    public const string lastRewardKey = "modern.daily.rewards.last.reward";
    public const string TimeFormat = "yyyy-MM-dd HH:mm";

    public List<Reward>? rewardList;
    public bool initialized;

    public override void Init()
    {
    }

    /// <summary>
    /// Each successful call replaces the whole list but leaves the stored index alone. An unknown
    /// name is logged and skipped, so the rewards after it move up by one day.
    /// </summary>
    public void InitializeRewards(IEnumerable<KeyValuePair<string, int>> rewardNameToAmount)
    {
        var registry = Get<RewardsManager>();
        if (registry?.rewards == null)
        {
            Log.Error("Rewards Manager missing or rewards list null! Daily rewards won't work!");
            return;
        }
        rewardList = [];
        foreach (var (name, amount) in rewardNameToAmount)
        {
            var asset = registry.GetRewardObjectByName(name);
            if (asset == null)
            {
                Log.Error("Reward " + name + " missing from rewards manager!");
                continue;
            }
            // The amount is set on a copy, so the registry's asset keeps its own and one reward
            // can stand on several days with different amounts.
            var copy = Instantiate(asset);
            copy.amount = amount;
            rewardList.Add(copy);
        }
        initialized = true;
    }

    /// Round again after the last one, also when the list has become shorter than the stored index.
    public int NextRewardIndex
    {
        get
        {
            var last = lastRewardReceivedIndex;
            var count = rewardList?.Count ?? 0;
            // With 7 rewards, a stored -1 gives 0, 2 gives 3, and 6 gives 0 again.
            return last < 0 || last + 1 >= count ? 0 : last + 1;
        }
    }

    /// A stored time that cannot be read counts as due.
    public bool ShouldGetRewardNow()
    {
        if (lastRewardReceivedIndex < 0) return true;
        if (!TryReadLastTime(out var last)) return true;
        // Counts 24 hours passed, not a change of date: after a claim at 20:00 the next is due at
        // 20:00 the day after. The stored time has no seconds, so it can come up to a minute
        // sooner.
        return (WallClock.Now - last).TotalDays >= 1;
    }

    public TimeSpan TimeToNextReward => new(23, 59, 0);

    public DateTime lastRewardTime
    {
        get
        {
            if (TryReadLastTime(out var last)) return last;
            var now = WallClock.Now;
            // The first read with nothing stored also records the current time; a stored text that
            // cannot be read stays as it is.
            if (!Prefs.HasKey(lastDateKey)) Prefs.SetString(lastDateKey, now.ToString(TimeFormat, CultureInfo.InvariantCulture));
            return now;
        }
        set
        {
            Prefs.SetString(lastDateKey, value.ToString(TimeFormat, CultureInfo.InvariantCulture));
            Prefs.Save();
        }
    }

    /// <summary>
    /// A value of -1 means that nothing has been claimed yet.
    /// </summary>
    public int lastRewardReceivedIndex
    {
        get => Prefs.GetInt(lastRewardKey, -1);
        set
        {
            Prefs.SetInt(lastRewardKey, value);
            Prefs.Save();
        }
    }

    public void ClaimCurrentReward()
    {
        if (rewardList == null || rewardList.Count == 0) return;
        // Taken once and kept, because NextRewardIndex moves on as soon as the received index is
        // written below.
        var index = NextRewardIndex;
        rewardList[index].ClaimReward();
        lastRewardReceivedIndex = index;
        lastRewardTime = WallClock.Now;
    }

    private static bool TryReadLastTime(out DateTime last) =>
        DateTime.TryParseExact(Prefs.GetString(lastDateKey, ""), TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out last);
}
