/*
 * Adds up the points of the rank configs and promotes the player when they reach a higher rank.
 * Init loads the stored progress, subscribes to the configs' step changes and settles the rank
 * quietly. After that, Increase raises a config's progress, a changed step calls PointsChange, and
 * CalcRank promotes with a toast before Increase stores the outcome. The ranks array must run from
 * the lowest requirement to the highest, since the rank is an index into it.
 */
using System.Globalization;
using Gameplay;
using Gameplay.Configs;
using Platform.Diagnostics;
using Platform.Storage;

namespace Common.Managers;

/// The survival player's rank: the points of every achievement added up against the ranks, lowest first. The player
/// is promoted with a toast and never demoted; progress and rank are kept in the preferences.
public partial class SurvivalRankManager : Manager
{
    public const string BASE_SETTINGS_ID = "survival.rank";
    public const string RANK_KEY = ".current";
    public const string TOAST_KEY = "rank.base.toast";
    public const string TOAST = "Congratulations you are now {0}";

    public string leaderboardID = "leaderboardTopPlayers";
    public SurvivalRankConfig[] rankConfigs = [];
    public Rank[] _ranks = [];
    public float leaderboardMultiplier = 1f;
    public readonly Dictionary<string, SurvivalRankConfig> nameToConfig = [];
    public float fullRankPoints;
    public int currentRankIndex;
    public bool retainScoreInPrefs = true;
    public int lastPoints;

    public static string CurrentRankKey => BASE_SETTINGS_ID + RANK_KEY;

    /// <summary>
    /// Shares its prefix with CurrentRankKey, so no config may be named "current": its progress
    /// would be stored under the rank's own key.
    /// </summary>
    public static string ProgressKey(string configName) => BASE_SETTINGS_ID + "." + configName;

    // A survival world's ranks come with the world, after the main scene's managers started.
    protected override void Awake() => ManagersContainer.JoinLate(this);

    protected override void OnDestroy() => ManagersContainer.LeaveLate(this);

    public override void Init()
    {
        if (retainScoreInPrefs) LoadPrefs();
        InitVariables();
    }

    public Rank[] ranks => _ranks;

    public int LastPoints => lastPoints;

    public float currentPoints => rankConfigs.Sum(c => c.RankPoints);

    public float leaderboardPoints => rankConfigs.Sum(c => c.LeaderboardPoints) * leaderboardMultiplier;

    public float currentRankMinPoints => _ranks.Length == 0 ? 0f : _ranks[currentRankIndex].pointsRequirements;

    /// <summary>
    /// At the last rank there is no next requirement and the value is -1.
    /// </summary>
    public float pointsToNextRank => currentRankIndex + 1 < _ranks.Length ? _ranks[currentRankIndex + 1].pointsRequirements : -1f;

    public string rankName => RankName(currentRankIndex);

    /// <summary>
    /// Returns false for a name that no config has, and then changes and stores nothing.
    /// </summary>
    public bool Increase(string configName, float value)
    {
        if (!nameToConfig.TryGetValue(configName, out var config)) return false;
        Increase(config, value);
        return true;
    }

    public void Increase(SurvivalRankConfig config, float value)
    {
        // Must come before the writes: a new step can promote the player on the spot, and the
        // index stored below has to be the new one.
        config.IncreaseProgress(value);
        Prefs.SetFloat(ProgressKey(config.name), config.progress);
        Prefs.SetInt(CurrentRankKey, currentRankIndex);
        Prefs.Save();
    }

    public void PlayerDie()
    {
        // Taken before the configs are told, because those with clearOnDead lose their progress,
        // and with it their points, in the loop below.
        lastPoints = (int)MathF.Floor(leaderboardPoints);
        foreach (var config in rankConfigs) config.PlayerDie();
    }

    public void LoadFromModel()
    {
        var module = GetIfPresent<ModelManager>()?.GetModule<SurvivalModule>();
        if (module == null) return;
        // The requirement already set in the rank is handed over as the fallback. The rank itself
        // is not recalculated here; the new requirements count from the next CalcRank on.
        for (var i = 0; i < _ranks.Length; i++) _ranks[i].pointsRequirements = module.GetRankPointsRequirement(i, _ranks[i].pointsRequirements);
    }

    private void LoadPrefs()
    {
        currentRankIndex = Prefs.GetInt(CurrentRankKey);
        foreach (var config in rankConfigs)
        {
            // Loads without raising onStepChange, so stored steps bring no toast.
            config.Init(Prefs.GetFloat(ProgressKey(config.name)));
            // Removed before it is added, so running Init again leaves a single subscription and
            // one rank check per step.
            config.onStepChange -= PointsChange;
            config.onStepChange += PointsChange;
        }
    }

    private void InitVariables()
    {
        fullRankPoints = 0;
        nameToConfig.Clear();
        foreach (var config in rankConfigs)
        {
            // The first config of a name wins; a later one is logged and stays out of the lookup
            // and the full points.
            if (!nameToConfig.TryAdd(config.name, config))
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "SURVIVAL RANK INIT VARAIBLES: Rank config with name: {0} is doubled or some thing", config.name));
                continue;
            }
            fullRankPoints += config.MaxPoints;
        }
        // Settles a rank already earned by the loaded points without congratulating the player
        // again.
        CalcRank(false);
    }

    private void PointsChange() => CalcRank(true);

    private void CalcRank(bool doToast)
    {
        var points = currentPoints;
        for (var i = _ranks.Length - 1; i >= 0; i--)
        {
            // Searched from the top, so the highest rank reached wins and those between are
            // skipped: with ranks at 0, 10 and 50, going from rank 0 to 60 points gives rank 2 and
            // one toast. Ranks at or below the current one are passed over, which is why lost
            // points never demote.
            if (points < _ranks[i].pointsRequirements || currentRankIndex >= i) continue;
            currentRankIndex = i;
            if (!doToast) return;
            ToastManager.ShowToast(string.Format(CultureInfo.InvariantCulture, TranslationsManager.Translate(TOAST_KEY, TOAST), RankName(i)));
            GetIfPresent<StatsManager>()?.LevelUp(i);
            return;
        }
    }

    /// <summary>
    /// An index outside the ranks gives an empty name; otherwise the rank's own name is the default
    /// for the translation, and the result is in capitals.
    /// </summary>
    private string RankName(int index) =>
        index < 0 || index >= _ranks.Length ? "" : TranslationsManager.Translate("rank.name." + index.ToString(CultureInfo.InvariantCulture), _ranks[index].name).ToUpperInvariant();
}
