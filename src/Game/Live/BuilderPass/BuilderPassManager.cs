/*
 * Runs the season pass from saved state to payout. Enable restores season, challenges, rewards and
 * clocks once, or starts a new season when no challenges are saved. Points enter through AddScore
 * or SetScore and go to the challenge's record, which raises a finished event when full; the
 * handler here pays the golden blocks and announces a waiting reward. Two routines count down and
 * replace the season or the daily challenges when time runs out. SaveAll stores the clocks with
 * the moment of saving, and loading subtracts the time passed since.
 */
using System.Globalization;
using Common.Behaviours;
using Common.Facts;
using Common.Managers;
using Common.Utils;
using Gameplay;
using Platform.Input;
using Platform.Storage;
using UEM;

namespace BuilderPass;

/// The season pass: the current season with its challenge progress and reward track, the golden blocks, and the
/// season and daily countdowns on the device clock, all kept in the preferences across restarts.
public partial class BuilderPassManager : Manager, IGameCallbacksListener
{
    public const string ChallengesKey = "builder.pass.challenges";
    public const string DailyChallengesKey = "builder.pass.daily.challenges";
    public const string RewardsKey = "builder.pass.rewards";
    public const string CurrencyKey = "builder.pass.currency";
    public const string LastSeasonKey = "builder.pass.last.season";
    public const string TimeLeftKey = "builder.pass.time.left";
    public const string DailyTimeLeftKey = "builder.pass.daily.time.left";
    public const string LastLoginKey = "builder.pass.last.login";
    /// The last save's time to the second: the float of the same moment is two minutes coarse.
    public const string LastLoginExactKey = "builder.pass.last.login.exact";
    public const float DailyDuration = 86400f;
    /// Golden blocks the developer keys add or take.
    public const int DeveloperStep = 200;

    public List<BuilderPassSeason> seasons = [];
    public BuilderPassNotificationsController? notificator;
    public BuilderPassColorSwapper? colorSwapper;
    public int dailyChallengesCount = 3;

    /// <summary>
    /// Still null after Initialize has looked for saved data means none was stored, and a new
    /// season is started.
    /// </summary>
    public List<BuilderPassActiveChallenge>? activeChallenges;
    public List<BuilderPassActiveChallenge>? activeDailyChallenges;
    public List<BuilderPassReward>? currentRewards;
    public int currentSeasonIndex;

    /// <summary>
    /// Season and daily challenges together, for finding the record of a scored asset;
    /// SeasonChallenges and DailyChallenges hold the same records split by kind.
    /// </summary>
    private Dictionary<BuilderPassChallenge, BuilderPassActiveChallenge> challengeDict = [];
    private Routine? seasonCountdown;
    private Routine? dailyCountdown;

    public bool IsEnabled { get; private set; }
    public float TimeLeft { get; private set; }
    public float DailyTimeLeft { get; private set; }
    public int MaxGoldenBlocks { get; private set; }
    public Dictionary<BuilderPassChallenge, BuilderPassActiveChallenge> SeasonChallenges { get; private set; } = [];
    public Dictionary<BuilderPassChallenge, BuilderPassActiveChallenge> DailyChallenges { get; private set; } = [];
    public List<BuilderPassReward> CurrentRewards => currentRewards ?? [];
    public List<BuilderPassSeason> Seasons => seasons;
    public BuilderPassSeason? CurrentSeason => currentSeasonIndex >= 0 && currentSeasonIndex < seasons.Count ? seasons[currentSeasonIndex] : null;

    /// <summary>
    /// Lives in the preferences with no copy in memory, so each change is stored at once and += is
    /// a read followed by a write.
    /// </summary>
    public int CurrentGoldenBlocks
    {
        get => Prefs.GetInt(CurrencyKey, 0);
        set
        {
            Prefs.SetInt(CurrencyKey, value);
            Prefs.Save();
        }
    }

    private static BuilderPassModelModule? Settings => GetIfPresent<ModelManager>()?.GetModule<BuilderPassModelModule>();

    /// <summary>
    /// Only signs up for save callbacks; the pass stays off until Enable is called.
    /// </summary>
    public override void Init() => Get<GameCallbacksManager>()?.RegisterListener(this);

    /// Switches the pass on; a later call (every settings download makes one) keeps the progress in memory and only
    /// takes the settings' reward requirements again.
    public void Enable()
    {
        if (seasons.Count == 0)
        {
            Log.Warning("Builder pass: no seasons, the pass stays off");
            return;
        }
        if (IsEnabled)
        {
            ApplyRequirements(CurrentRewards);
            return;
        }
        IsEnabled = true;
        Initialize();
        // Reached on the first successful call only, so a finished challenge is not paid by two
        // handlers.
        UniversalEventsMagistral.Instance.RegisterForEvent<Events.BuilderPassChallengeFinishedEvent>(OnChallengeFinished,
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        colorSwapper?.SetColorsAndPatterns();
    }

    private void Initialize()
    {
        // The season list may have become shorter since the save: a stored index of 5 with three
        // seasons becomes 2.
        currentSeasonIndex = Math.Clamp(Prefs.GetInt(LastSeasonKey, 0), 0, seasons.Count - 1);
        // May come out negative: 3600 seconds saved and 5000 passed gives -1400, and
        // SeasonCountdown then starts the next season at once.
        TimeLeft = (float)(Prefs.GetFloat(TimeLeftKey, Settings?.GetDuration() ?? BuilderPassModelModule.DefaultDuration) - SinceLastLogin());
        var season = CurrentSeason!;
        if (Prefs.GetString(ChallengesKey, "").Length > 0)
        {
            // An unreadable list starts the season's challenges afresh rather than a new season.
            activeChallenges = UnreadableData.ReadPref(ChallengesKey, ReadRecords, "The season pass's challenges could not be read; they start afresh.")
                ?? FreshRecords(season.SeasonChallenges);
        }
        LoadRewards(season);
        if (activeChallenges != null)
        {
            MaxGoldenBlocks = season.GetMaxCurrencyRewards();
            CheckForDailyChallenges();
        }
        else GetNewSeason();
        // Needs both challenge lists in place. After GetNewSeason this is a repeat, which is
        // harmless because old listeners are disposed of first.
        CreateChallengeDictionary();
        seasonCountdown ??= StartRoutine(SeasonCountdown());
        // Read again rather than taken from the local variable, since GetNewSeason may have moved
        // to another season.
        CurrentSeason!.MoveSkinsToFront();
    }

    private void LoadRewards(BuilderPassSeason season)
    {
        var loaded = UnreadableData.ReadPref(RewardsKey, ReadRewards, "The season pass's reward claims could not be read; the track starts unclaimed.");
        if (loaded == null) currentRewards = season.RewardList;
        else
        {
            // The season decides the steps: a longer saved list is cut to it, a shorter one takes the rest fresh.
            currentRewards = [.. season.RewardList.Select((step, i) => i < loaded.Count ? WithRewardsOf(loaded[i], step) : step.Fresh())];
        }
        ApplyRequirements(currentRewards);
    }

    /// <summary>
    /// Keeps the saved step's other state, such as its claims, and takes prizes and default
    /// requirement from the season.
    /// </summary>
    private static BuilderPassReward WithRewardsOf(BuilderPassReward saved, BuilderPassReward step)
    {
        saved.FreeReward = step.FreeReward;
        saved.PremiumReward = step.PremiumReward;
        saved.DefaultRequirement = step.DefaultRequirement;
        return saved;
    }

    private static void ApplyRequirements(List<BuilderPassReward> rewards)
    {
        // Settings are matched by position on the track; a step they give no value for is passed
        // 0.
        for (var i = 0; i < rewards.Count; i++) rewards[i].SetRequirement(Settings?.GetRewardRequirement(i) ?? 0);
    }

    /// Starts the next season now; after the last one the last is played again.
    public void EndSeason() => GetNewSeason();

    private void GetNewSeason()
    {
        TimeLeft = Settings?.GetDuration() ?? BuilderPassModelModule.DefaultDuration;
        // With nothing stored, -1 + 1 selects season 0. With three seasons, 0 leads to 1, while 2
        // leads to 3 and is clamped back to 2.
        currentSeasonIndex = Math.Clamp(Prefs.GetInt(LastSeasonKey, -1) + 1, 0, seasons.Count - 1);
        Prefs.SetInt(LastSeasonKey, currentSeasonIndex);
        Prefs.Save();
        var season = CurrentSeason!;
        activeChallenges = FreshRecords(season.SeasonChallenges);
        // The track uses the season's own reward objects, so a replayed season would otherwise
        // keep its old claims.
        foreach (var reward in season.RewardList) reward.FreeClaimed = reward.PremiumClaimed = false;
        currentRewards = season.RewardList;
        ApplyRequirements(currentRewards);
        MaxGoldenBlocks = season.GetMaxCurrencyRewards();
        CurrentGoldenBlocks = 0;
        CheckForDailyChallenges();
        // Comes last because it links the season and daily records set above to their assets.
        CreateChallengeDictionary();
    }

    /// Ends today's daily challenges now and draws new ones.
    public void EndDaily()
    {
        // The stored value has to change, as CheckForDailyChallenges works from the preferences
        // and overwrites the property.
        Prefs.SetFloat(DailyTimeLeftKey, -1);
        Prefs.Save();
        DailyTimeLeft = -1;
        CheckForDailyChallenges();
    }

    /// <summary>
    /// Keeps the saved daily challenges while time remains and draws new ones otherwise. The loop
    /// runs at most twice, because an unreadable list sets the stored time to -1 and the second
    /// round then takes the drawing branch.
    /// </summary>
    private void CheckForDailyChallenges()
    {
        while (true)
        {
            // With 50000 seconds saved and 3600 passed since, 46400 remain; a missing key gives -1
            // or less and leads to a new draw.
            var remaining = (float)(Prefs.GetFloat(DailyTimeLeftKey, -1) - SinceLastLogin());
            DailyTimeLeft = remaining;
            if (remaining <= 0)
            {
                activeDailyChallenges = FreshRecords(CurrentSeason!.GetRandomDaily(dailyChallengesCount));
                DailyTimeLeft = DailyDuration;
                CreateChallengeDictionary();
                break;
            }
            if (UnreadableData.ReadPref(DailyChallengesKey, ReadRecords, "The season pass's daily challenges could not be read; new ones are drawn.") is { } records)
            {
                activeDailyChallenges = records;
                break;
            }
            Prefs.SetFloat(DailyTimeLeftKey, -1);
        }
        // Started once; later calls find the routine running and just give it a new time to count.
        dailyCountdown ??= StartRoutine(DailyCountdown());
    }

    internal void CreateChallengeDictionary()
    {
        // Listeners go before the links are dropped, otherwise assets no longer tracked would keep
        // reporting.
        foreach (var challenge in challengeDict.Keys) challenge.DisposeListener();
        challengeDict = [];
        SeasonChallenges = [];
        DailyChallenges = [];
        var season = CurrentSeason;
        if (season == null) return;
        // Season challenges are linked first, so an asset in both lists counts as a season
        // challenge.
        Track(activeChallenges, season.SeasonChallenges, SeasonChallenges);
        Track(activeDailyChallenges, season.PossibleDailyChallenges, DailyChallenges);
    }

    private void Track(List<BuilderPassActiveChallenge>? records, List<BuilderPassChallenge> assets, Dictionary<BuilderPassChallenge, BuilderPassActiveChallenge> part)
    {
        if (records == null) return;
        foreach (var record in records)
        {
            var asset = assets.Find(a => a.Name == record.ChallengeName);
            // A record whose name matches no asset is left out, as is a second one for the same
            // asset; both stay in the saved list.
            if (asset == null || challengeDict.ContainsKey(asset)) continue;
            challengeDict[asset] = record;
            part[asset] = record;
            asset.InitializeListener();
        }
    }

    /// Points for a tracked challenge; none while a tutorial runs.
    public void AddScore(BuilderPassChallenge challenge, int score)
    {
        if (InTutorial() || !challengeDict.TryGetValue(challenge, out var record)) return;
        // SetPoints clamps and may finish the challenge: 8 of 10 points plus 5 becomes 10, and the
        // finished event is raised within this call.
        record.SetPoints(record.CurrentPoints + score);
    }

    /// <summary>
    /// Replaces the total instead of adding to it, and does not look at the tutorial state.
    /// </summary>
    public void SetScore(BuilderPassChallenge challenge, int score)
    {
        if (challengeDict.TryGetValue(challenge, out var record)) record.SetPoints(score);
    }

    /// <summary>
    /// True when the tutorial fact is set, or when a tutorial manager exists and its last tutorial
    /// is unfinished; with neither present the answer is false.
    /// </summary>
    internal static bool InTutorial() => GameplayFacts.get?.FactExists(Fact.IN_TUTORIAL) == true
        || GetIfPresent<TutorialManager>() is { } tutorials && !tutorials.LastTutorialFinished();

    private void OnChallengeFinished(EventContext context)
    {
        var finished = context.Translate<Events.BuilderPassChallengeFinishedEvent>();
        foreach (var (asset, record) in challengeDict)
        {
            // Compares the record object itself, so the notification needs a challenge that is
            // still tracked, while the payment below does not depend on a match.
            if (record != finished.challenge) continue;
            notificator?.ShowNotification(asset, 4);
            break;
        }
        CurrentGoldenBlocks += finished.currencyToAdd;
        // Read once, so the search below does not go back to the preferences for each step.
        var blocks = CurrentGoldenBlocks;
        // One reached step with something left to claim is enough: with 250 blocks, an unclaimed
        // step at 200 raises the event.
        if (CurrentRewards.Exists(r => r.Requirement <= blocks && !r.FullyClaimed))
            UniversalEventsMagistral.Instance.RaiseEvent(new Events.BuilderPassRewardReadyEvent(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }

    private IEnumerator SeasonCountdown()
    {
        while (true)
        {
            while (TimeLeft > 0) yield return Tick(t => TimeLeft -= t);
            // Sets TimeLeft to a full season again, so the same routine goes on counting for the
            // next one.
            GetNewSeason();
        }
    }

    private IEnumerator DailyCountdown()
    {
        while (true)
        {
            while (DailyTimeLeft > 0) yield return Tick(t => DailyTimeLeft -= t);
            CheckForDailyChallenges();
        }
    }

    // A second of real time, counted as it really passed, so slow frames do not slow the clock.
    private static IEnumerator Tick(Action<float> spend)
    {
        // If the wait really took 1.25 seconds, 1.25 is taken off the clock rather than 1.
        var from = Time.UnscaledElapsed;
        yield return new WaitForSecondsRealtime(1f);
        spend(Time.UnscaledElapsed - from);
    }

    protected override void Update()
    {
        // Developer keys only: on a desktop a stray key must not cost the player pass progress.
        if (!IsEnabled || DeveloperModeBehaviour.getQuietly?.isDeveloper != true) return;
        // Changes the balance directly, without the reward check that a finished challenge brings.
        if (Input.GetKeyDown(KeyCode.U)) CurrentGoldenBlocks += DeveloperStep;
        if (Input.GetKeyDown(KeyCode.I)) CurrentGoldenBlocks -= DeveloperStep;
    }

    public void OnGameSavedFrequent()
    {
        if (IsEnabled) SaveAll();
    }

    public void OnGameSavedInfrequent() { }

    public void OnGameplayStarted() { }

    public void OnGameplayRestarted() { }

    protected override void OnApplicationPause(bool paused)
    {
        if (IsEnabled) SaveAll();
    }

    protected override void OnApplicationQuit()
    {
        if (IsEnabled) SaveAll();
    }

    public void SaveAll()
    {
        // A list that is null is skipped, so what was stored before stays in place.
        if (activeChallenges != null) ThreadedSaver.SerializeAndSetString(activeChallenges, ChallengesKey, SerializationType.JsonHelper);
        if (activeDailyChallenges != null) ThreadedSaver.SerializeAndSetString(activeDailyChallenges, DailyChallengesKey, SerializationType.JsonHelper);
        SaveRewards();
        var now = TimeUtils.Now;
        Prefs.SetFloat(LastLoginKey, (float)now);
        Prefs.SetString(LastLoginExactKey, now.ToString("R", CultureInfo.InvariantCulture));
        // The clocks belong to the save time written just above: storing one without the other
        // would make the next load subtract too much or too little.
        Prefs.SetFloat(TimeLeftKey, TimeLeft);
        Prefs.SetFloat(DailyTimeLeftKey, DailyTimeLeft);
        Prefs.Save();
    }

    /// The reward list alone, stored at once after a claim so that a crash cannot pay the step again.
    public void SaveRewards()
    {
        // Wrapped in RewardsList because ReadRewards unpacks that same shape; change the two
        // together.
        if (currentRewards != null) ThreadedSaver.SerializeAndSetString(new RewardsList { Rewards = currentRewards }, RewardsKey, SerializationType.EngineJson);
    }

    /// Seconds between now and the last save, either way: a clock set back also uses up time.
    private static double SinceLastLogin()
    {
        double last;
        // The exact text is preferred, the coarse float serves when it is missing or unreadable,
        // and with neither no time counts as passed.
        if (double.TryParse(Prefs.GetString(LastLoginExactKey, ""), NumberStyles.Float, CultureInfo.InvariantCulture, out var exact)) last = exact;
        else if (Prefs.HasKey(LastLoginKey)) last = Prefs.GetFloat(LastLoginKey);
        else return 0;
        return Math.Abs(TimeUtils.Now - last);
    }

    /// <summary>
    /// Each record takes its required points and pay from the challenge at this moment and starts
    /// at zero points, unclaimed.
    /// </summary>
    private List<BuilderPassActiveChallenge> FreshRecords(IEnumerable<BuilderPassChallenge> challenges) => [.. challenges.Select(c =>
    {
        var record = new BuilderPassActiveChallenge();
        record.Initialize(c);
        return record;
    })];

    // A list with a hole in it is as unreadable as one cut short.
    private static List<BuilderPassActiveChallenge>? ReadRecords(string text) =>
        JSONHelper.Deserialize<List<BuilderPassActiveChallenge>>(text) is { } records && !records.Contains(null!) ? records : null;

    /// <summary>
    /// Text without a list, or a list with a null entry, gives null, and LoadRewards then falls
    /// back to the season's own list.
    /// </summary>
    private static List<BuilderPassReward>? ReadRewards(string text) =>
        JsonUtility.FromJson<RewardsList>(text)?.Rewards is { } rewards && !rewards.Contains(null!) ? rewards : null;
}
