/*
 * Decides per context name whether an ad may show, and gives a reason when it may not. SetConfig
 * rebuilds the configs dictionary from the numbered settings, both when settings are assigned and
 * when a model is downloaded. HasToShowAd looks the rule up, checks the ads-free flag and the
 * session count, then passes it to ByPlayTime or ByChance. The time path keeps its count and last
 * time in Prefs, so its spacing carries over between runs.
 */
using System.Globalization;
using Common.Model;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Storage;

namespace Common.Managers;

/// <summary>Up to 25 numbered ad rules, each for one context, judged by chance or by total play time once enough
/// sessions have passed.</summary>
public partial class AllInOneAdRequirementsModule : ModelModule
{
    /// <summary>
    /// Bounds both the declaring and the reading loop; a rule numbered 25 or higher is ignored.
    /// </summary>
    public const int CONFIGS = 25;
    public const string PROBABILITY_MODE = "probability";
    public const string TIME_MODE = "timeInGame";

    /// <summary>
    /// Keyed by context name, not by rule number; holds enabled rules only.
    /// </summary>
    public readonly Dictionary<string, RequirementsConfig> configs = [];

    /// <summary>
    /// Rule 3 keeps its mode under "adreq.3.mode".
    /// </summary>
    private static string Key(int i, string what) => "adreq." + i.ToString(CultureInfo.InvariantCulture) + "." + what;

    /// <summary>
    /// The Prefs key starts with the context name, so renaming a context restarts its count and its
    /// waiting time.
    /// </summary>
    public static string adsShownForContextKey(string name) => name + "AdsShown";

    public static string lastShownAdTimeForContextKey(string name) => name + "AdShownTime";

    public override void AssignSettings(Settings settings)
    {
        base.AssignSettings(settings);
        SetConfig();
    }

    public override void FillModelDescription(ModelDescription descriptions)
    {
        for (var i = 0; i < CONFIGS; i++)
        {
            descriptions.AddDescription(Key(i, "enabled"), false);
            descriptions.AddDescription(Key(i, "contextname"), "");
            descriptions.AddDescription(Key(i, "mode"), PROBABILITY_MODE);
            descriptions.AddDescription(Key(i, "minsessions"), 0, ValueRange.Amount);
            descriptions.AddDescription(Key(i, "probability"), 1f, ValueRange.Chance);
            descriptions.AddDescription(Key(i, "firsttime"), 0, ValueRange.Seconds);
            descriptions.AddDescription(Key(i, "nexttimedelayaddition"), 0, ValueRange.Seconds);
        }
    }

    public override void OnModelDownloaded() => SetConfig();

    /// <summary>The lower index wins when two rules name one context.</summary>
    private void SetConfig()
    {
        configs.Clear();
        for (var i = 0; i < CONFIGS; i++)
        {
            if (!settings.GetBool(Key(i, "enabled"), false)) continue;
            var name = settings.GetString(Key(i, "contextname"), "");
            // Rules left without a name share the empty one, so a second enabled rule of that kind
            // is dropped here too.
            if (configs.ContainsKey(name))
            {
                Log.Error("Duplicated ad contextname found in downloaded settings! It's: " + name);
                continue;
            }
            configs[name] = new RequirementsConfig
            {
                name = name,
                mode = settings.GetString(Key(i, "mode"), PROBABILITY_MODE),
                minSessions = settings.GetInt(Key(i, "minsessions"), 0),
                probability = settings.GetFloat(Key(i, "probability"), 1f),
                firstTime = settings.GetInt(Key(i, "firsttime"), 0),
                nextTimeDelayAddition = settings.GetInt(Key(i, "nexttimedelayaddition"), 0),
            };
        }
    }

    public HasToShowAdOutput HasToShowAd(string contextName)
    {
        if (!configs.TryGetValue(contextName, out var config)) return Disabled("No config named " + contextName + " found in settings OR it's not enabled.");
        if (context.isAdsFree) return Disabled("The game/instance is ads-free.");
        var session = PlayerSession.GetSessionNo();
        // The session number must exceed the minimum: 0 lets session 1 through, and 2 opens the
        // rule in session 3.
        if (session <= config.minSessions)
            return Disabled(string.Format(CultureInfo.InvariantCulture, "Minsessions: {0} / config says it's minimum {1}", session, config.minSessions));
        // A mode that isn't exactly TIME_MODE, misspelt ones included, is judged by chance.
        return config.mode == TIME_MODE ? ByPlayTime(config) : ByChance(config);
    }

    /// <summary>
    /// The comparison is strict, so a probability of 0 is refused even when the draw is 0.
    /// </summary>
    private static HasToShowAdOutput ByChance(RequirementsConfig config) =>
        GlobalRandom.Value < config.probability
            ? new HasToShowAdOutput { enabled = true }
            : Disabled(string.Format(CultureInfo.InvariantCulture, "Random evaluation of {0}% insuccessfull", config.probability * 100));

    /// <summary>
    /// An approval here is also recorded as a shown ad, so ask only when the ad is about to start;
    /// asking twice uses up a turn.
    /// </summary>
    private static HasToShowAdOutput ByPlayTime(RequirementsConfig config)
    {
        // The default first time of 0 keeps a time rule closed until the settings give at least 1
        // second.
        if (config.firstTime < 1)
            return Disabled(string.Format(CultureInfo.InvariantCulture, "Have to wait for new ad. Waiting for 'showFirstAdAfterTime': {0}", config.firstTime));
        var shownKey = adsShownForContextKey(config.name);
        var lastKey = lastShownAdTimeForContextKey(config.name);
        var shown = Prefs.GetInt(shownKey, 0);
        var last = Prefs.GetInt(lastKey, 0);
        var playtime = Manager.GetIfPresent<TotalPlaytimeManager>();
        if (playtime == null) return Disabled("Wants to wait for the ad, but there's no TotalPlaytimeManager found!");
        var now = (int)MathF.Round(playtime.GetTotalPlaytime());
        // With firstTime 60 and an addition of 30, the first ad needs more than 60 seconds of
        // play. If it is approved at 61, the next target is 60 + 30 * 1 + 61 = 151, and the wait
        // grows by 30 with each further ad.
        var target = shown == 0 ? config.firstTime : config.firstTime + config.nextTimeDelayAddition * shown + last;
        // Play time must pass the target; on reaching it exactly the answer is still no, with 0
        // seconds left.
        if (target >= now) return Disabled(string.Format(CultureInfo.InvariantCulture, "Have to wait for new ad. Next ad in: {0} seconds.", target - now));
        Prefs.SetInt(shownKey, shown + 1);
        // Total play time in whole seconds, not clock time, because the next target is compared
        // with play time.
        Prefs.SetInt(lastKey, now);
        return new HasToShowAdOutput { enabled = true };
    }

    private static HasToShowAdOutput Disabled(string reason) => new() { enabled = false, disabledReason = reason };
}
