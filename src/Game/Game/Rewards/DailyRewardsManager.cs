/*
 * Counts the streak of start days, turns it into a reward day and records claims, keeping the
 * state in fields mirrored to Prefs. Until a settings module arrives through Init(module),
 * hasRewardToday is false and the streak stays 0. That call stores the module, loads the last
 * start and claim days, then works out the streak from them, in that order. Later reads are
 * computed on access from the fields and the module's settings, and Claim closes the day.
 */
using System.Globalization;
using System.Text;
using Gameplay;
using Platform.Diagnostics;
using Platform.Storage;

namespace Common.Managers;

/// The streak of days in a row the game was started, whether today rewards, and when the reward was last claimed.
public partial class DailyRewardsManager : Manager
{
    /// <summary>
    /// Saved values are looked up by these names, so renaming one loses the player's stored streak
    /// or dates.
    /// </summary>
    public const string KEY_LOG_SPAN = "DRLogSpan";
    public const string KEY_LAST_LOG = "DRLastLog";
    public const string KEY_LAST_CLAIMED = "DRLastClaimed";

    public bool debugEnable = true;
    public bool useCustomRewards;
    public string customReward = "";

    private DailyRewardsModule? dailyRewardsModel;
    private DailyRewardsModule? logged;
    private DateTime _lastLogTime;
    private DateTime _lastClaimedTime;
    private int _daysInRow;

    public override void Init()
    {
    }

    public DateTime lastLogTime => _lastLogTime;

    public DateTime lastClaimedTime => _lastClaimedTime;

    public int daysInRow => _daysInRow;

    public bool isEnable => dailyRewardsModel?.Enable() ?? false;

    public bool isDownloaded => dailyRewardsModel?.IsDownloaded() ?? false;

    public WrappingMode wrappingMode => dailyRewardsModel?.Wrapping() ?? WrappingMode.Loop;

    /// The streak day that decides the reward; 0 without settings or without a positive cycle length.
    public int daysInRowWrapped
    {
        get
        {
            if (dailyRewardsModel == null) return 0;
            var max = dailyRewardsModel.MaxDaysInRow();
            if (max <= 0) return 0;
            // With a cycle of 7 and a streak of 10, Loop gives (10 - 1) % 7 + 1 = 3, Clamped gives
            // 7 and None keeps 10. Subtracting 1 first lets day 7 stay 7 instead of becoming 0.
            return wrappingMode switch
            {
                WrappingMode.Loop => (_daysInRow - 1) % max + 1,
                WrappingMode.Clamped => Math.Clamp(_daysInRow, 1, max),
                _ => _daysInRow,
            };
        }
    }

    public bool hasClaimedToday => TimeDaysUtils.GetDaysSpan(_lastClaimedTime) == 0;

    /// <summary>
    /// With rewarding days 1,3,7 and Loop, streak 10 wraps to 3 and rewards, while streak 9 wraps
    /// to 2 and does not.
    /// </summary>
    public bool hasRewardToday =>
        dailyRewardsModel != null && dailyRewardsModel.Enable() && !hasClaimedToday && daysInRowWrapped > 0 &&
        dailyRewardsModel.RewardingDays().Contains(daysInRowWrapped);

    public DailyRewardsModule.RewardConfig todayRewardConfig
    {
        get
        {
            // A non-null override wins even when it is empty, so malformed text yields Empty
            // rather than the module's reward.
            if (CustomConfigs() is { } custom) return custom.Count > 0 ? custom[0] : DailyRewardsModule.RewardConfig.Empty;
            return dailyRewardsModel?.RewardConfigForDay(daysInRowWrapped) ?? DailyRewardsModule.RewardConfig.Empty;
        }
    }

    /// Runs at every settings download: the day of the previous start decides the streak.
    public void Init(DailyRewardsModule module)
    {
        dailyRewardsModel = module;
        // Once per module, so the report is logged once per download.
        if (!ReferenceEquals(logged, module))
        {
            logged = module;
            module.onModelDownloaded.Add(() => Log.Info(GetLog()));
        }
        SetLastTimes();
        SetLogSpan();
    }

    public void SetLastTimes()
    {
        SetLastLogTime();
        SetLastClaimedTime();
    }

    public void Claim()
    {
        _lastClaimedTime = TimeDaysUtils.today;
        Prefs.SetString(KEY_LAST_CLAIMED, TimeDaysUtils.GetTodayString());
        Prefs.Save();
    }

    public List<DailyRewardsModule.RewardConfig>? AllRewardConfigs() => dailyRewardsModel?.RewardConfigs();

    public List<DailyRewardsModule.RewardConfig>? FiltredRewardConfigs()
    {
        if (CustomConfigs() is { } custom) return custom;
        if (dailyRewardsModel == null) return null;
        var max = dailyRewardsModel.MaxDaysInRow();
        // Days without a reward carry id 0; they and the days past the cycle's end are dropped.
        return [.. dailyRewardsModel.RewardConfigs().Where(c => c.id != 0 && c.day <= max)];
    }

    public string GetLog()
    {
        var log = new StringBuilder();
        log.Append("Daily Rewards Manager Log: (drm)\n");
        log.Append(CultureInfo.InvariantCulture, $"Today: {TimeDaysUtils.GetTodayString()}\n");
        log.Append(CultureInfo.InvariantCulture, $"Is enable: {isEnable}\n");
        log.Append(CultureInfo.InvariantCulture, $"Days in row wrapped: {daysInRowWrapped}\n");
        log.Append(CultureInfo.InvariantCulture, $"Days in row: {daysInRow}\n");
        log.Append(CultureInfo.InvariantCulture, $"Has claimed today: {hasClaimedToday}\n");
        log.Append(CultureInfo.InvariantCulture, $"Has reward today: {hasRewardToday}\n");
        log.Append(CultureInfo.InvariantCulture, $"Last login: {TimeDaysUtils.DayString(lastLogTime)}\n");
        return log.ToString();
    }

    private void SetLastLogTime()
    {
        // The previous start must be read before today overwrites it, or SetLogSpan would see no
        // day passing.
        _lastLogTime = TimeDaysUtils.SetLastGivenTime(KEY_LAST_LOG);
        Prefs.SetString(KEY_LAST_LOG, TimeDaysUtils.GetTodayString());
        Prefs.Save();
    }

    private void SetLastClaimedTime() => _lastClaimedTime = TimeDaysUtils.SetLastGivenTime(KEY_LAST_CLAIMED);

    private void SetLogSpan()
    {
        var stored = Prefs.GetInt(KEY_LOG_SPAN, 0);
        // With 4 stored, a span of 1 gives 5. A second download on the same day has span 0 and
        // keeps the count, and any other span, a negative one included, restarts at 1.
        _daysInRow = TimeDaysUtils.GetDaysSpan(_lastLogTime) switch
        {
            1 => stored + 1,
            0 => stored,
            _ => 1,
        };
        Prefs.SetInt(KEY_LOG_SPAN, _daysInRow);
        Prefs.Save();
    }

    /// The developer's override: one id and count for every day, or nothing when it is off.
    private List<DailyRewardsModule.RewardConfig>? CustomConfigs()
    {
        // Null means the override is off and callers go on to the module; an empty list means it
        // is on but unreadable. "3;10" gives 31 equal entries of id 3, count 10 and day 0.
        if (!debugEnable || !useCustomRewards) return null;
        var parts = customReward.Split(';');
        if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
            || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var count)) return [];
        return [.. Enumerable.Repeat(new DailyRewardsModule.RewardConfig(id, count, 0), DailyRewardsModule.MAX_REWARDS_CONFIGS)];
    }
}
