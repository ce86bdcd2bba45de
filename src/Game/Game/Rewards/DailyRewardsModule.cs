/*
 * Reads the daily reward settings from text values and turns them into days, a wrapping mode and
 * reward entries. FillModelDescription registers the keys with their defaults, and
 * OnModelDownloaded hands the module to the manager and then runs the callbacks. The getters parse
 * the settings anew on each call, so nothing parsed is kept here except the list of key names.
 * Malformed numbers do not throw: a bad day is logged and skipped, and a bad id or count becomes
 * 0.
 */
using System.Globalization;
using Common.Model;
using Gameplay;
using Platform.Diagnostics;

namespace Common.Managers;

/// The daily rewards' settings: which streak days reward, how the streak wraps, and each day's reward.
public partial class DailyRewardsModule : ModelModule
{
    public const int MAX_REWARDS_CONFIGS = 31;
    public const string KeyDays = "daily.rewards.days";
    public const string KeyWrapping = "daily.rewards.wraping";
    public const string KeyEnable = "daily.rewards.enable";
    public const string KeyDelayedWindow = "daily.rewards.delayed.window";
    public const string KeyShowAfterAdsFree = "daily.rewards.show.after.ads.free";
    public const string KeyRewardsPrefix = "daily.rewards.rewards";
    public const string KeyRewardsForAd = "rewards.for.ad";

    public readonly string defaultRewardingDays;
    public readonly DailyRewardsManager.WrappingMode defaultWrapping;
    public readonly List<Action> onModelDownloaded = [];
    private bool downlodedModel;
    private List<string>? _keysRewardsConfigs;

    public DailyRewardsModule(string defaultRewardingDays, DailyRewardsManager.WrappingMode defaultWrapping)
    {
        this.defaultRewardingDays = defaultRewardingDays;
        this.defaultWrapping = defaultWrapping;
    }

    /// <summary>
    /// Built on first use and then reused; index 0 holds the key of day 1, which ends in ".1".
    /// </summary>
    public List<string> keysRewardsConfigs =>
        _keysRewardsConfigs ??= [.. Enumerable.Range(1, MAX_REWARDS_CONFIGS).Select(day => KeyRewardsPrefix + "." + day.ToString(CultureInfo.InvariantCulture))];

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(KeyDays, defaultRewardingDays);
        descriptions.AddDescription(KeyWrapping, defaultWrapping.ToString());
        descriptions.AddDescription(KeyEnable, false);
        descriptions.AddDescription(KeyDelayedWindow, false);
        descriptions.AddDescription(KeyShowAfterAdsFree, false);
        foreach (var key in keysRewardsConfigs) descriptions.AddDescription(key, "0;0");
    }

    public override void OnModelDownloaded()
    {
        // The manager goes first so that callbacks see the updated streak. Its Init may also add
        // the report callback, which then still runs in this same pass.
        Manager.GetIfPresent<DailyRewardsManager>()?.Init(this);
        downlodedModel = true;
        // Looping over a copy lets a callback add or remove entries; one added during the loop
        // waits for the next download.
        foreach (var callback in onModelDownloaded.ToArray()) callback();
    }

    public bool IsDownloaded() => downlodedModel;

    public bool Enable() => settings.GetBool(KeyEnable);

    public bool IsDelayedWindow() => settings.GetBool(KeyDelayedWindow);

    public bool showAfterNoAds => settings.GetBool(KeyShowAfterAdsFree, false);

    public DailyRewardsManager.WrappingMode Wrapping()
    {
        var text = settings.GetString(KeyWrapping, defaultWrapping.ToString());
        // Case is ignored, and numeric text parses too: "1" gives Clamped, while "7" parses but is
        // rejected by IsDefined. Rejected text falls back to Loop, not to defaultWrapping.
        if (Enum.TryParse<DailyRewardsManager.WrappingMode>(text, true, out var mode) && Enum.IsDefined(mode)) return mode;
        Log.Error("DailyRewardsModule: Wrapping(): wrong string to enum WrappingMode\n" + "Requested value '" + text + "' was not found.");
        return DailyRewardsManager.WrappingMode.Loop;
    }

    public List<int> RewardingDays()
    {
        var all = settings.GetString(KeyDays, defaultRewardingDays);
        var parts = all.Split(',');
        var days = new List<int>();
        for (var i = 0; i < parts.Length; i++)
        {
            if (TryParseNumber(parts[i], out var day)) days.Add(day);
            else
                Log.Warning(string.Format(CultureInfo.InvariantCulture,
                    "Daily_Rewards_Module: wrong rewarding days format at split {0}: given string is {1}; all string is {2}", i, parts[i], all));
        }
        return days;
    }

    /// The last listed day, the length of one cycle; 0 when no day is listed.
    public int MaxDaysInRow() => RewardingDays() is { Count: > 0 } days ? days[^1] : 0;

    public RewardConfig RewardConfigForDay(int day)
    {
        // The range check guards the key list's index and also answers day 0, which the manager
        // yields when there is no usable cycle.
        if (day > MAX_REWARDS_CONFIGS || day < 1) return RewardConfig.Empty;
        var parts = settings.GetString(keysRewardsConfigs[day - 1], "0;0").Split(';');
        if (parts.Length < 2) return RewardConfig.Empty;
        // For day 2 the text "3; 10" gives id 3, count 10, day 2. Parts after the second are
        // ignored.
        return new RewardConfig(AssignRewardConfigValue(parts[0]), AssignRewardConfigValue(parts[1]), day);
    }

    public List<RewardConfig> RewardConfigs() => [.. Enumerable.Range(1, MAX_REWARDS_CONFIGS).Select(RewardConfigForDay)];

    /// Pairs of id and count, all parts separated by semicolons; an unpaired last part is left out.
    public List<RewardConfig> GetRewardsForAd()
    {
        var text = settings.GetString(KeyRewardsForAd, "");
        if (text.Length == 0) return [];
        var parts = text.Split(';');
        var configs = new List<RewardConfig>();
        // The step of 2 with the i + 1 check reads "1;5;2" as the single pair (1, 5).
        for (var i = 0; i + 1 < parts.Length; i += 2) configs.Add(new RewardConfig(AssignRewardConfigValue(parts[i]), AssignRewardConfigValue(parts[i + 1]), 0));
        return configs;
    }

    public static string RemoveWhitespace(string input) => new([.. input.Where(c => !char.IsWhiteSpace(c))]);

    /// <summary>
    /// Whitespace inside the number goes as well, so "1 000" is read as 1000.
    /// </summary>
    public static int AssignRewardConfigValue(string stringValue) => TryParseNumber(RemoveWhitespace(stringValue), out var value) ? value : 0;

    /// <summary>
    /// NumberStyles.Any accepts more than digits: "1e2" is 100 and "(5)" is -5. Callers must expect
    /// negative values.
    /// </summary>
    private static bool TryParseNumber(string text, out int value) => int.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out value);
}
