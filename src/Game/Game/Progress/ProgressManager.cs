using System.Globalization;
using Common.Facts;
using Common.Managers;
using Common.Model;
using Platform.Input;
using Platform.Storage;
using Platform.UI;
using UEM;

namespace Gameplay;

/// The player's one global level and the experience that fills toward the next one.
public partial class ProgressManager : Manager
{
    public const string LevelKey = "player.level";
    public const string ExperienceKey = "player.experience";
    public const string ExperienceAllKey = "player.experience.all";

    public const string ProgressAchievement = "progress";
    public const float BannerTime = 1.5f;
    private const float DisplayDelay = 0.2f;

    public GameObject? levelUpNotificationTemplate;
    public string categoryToOpenOnNotificationClick = "";
    public string leaderboardName = "leaderboardGlamour";
    public List<Action> onLevelUpCallbacks = [];
    public static event Action<int, int>? onExpIncrease;

    public float experienceMultiplier = ProgressModule.DefaultMultiplier;
    public int experienceBase = ProgressModule.ReadBase;
    public bool useAdditive;
    public int experienceAdditive;
    public List<LevelToRewards> levelSpecificRewards = [];
    public List<RewardToAmount> everyLevelRewards = [];
    /// A level-up shows the rewards popup instead of the banner.
    public bool showRewards;
    public bool rewardsShowing;
    public Queue<Routine> levelUpDisplays = new();
    private TopNotification? _levelUpInstance;
    private bool writeDue;

    public int level { get; set; } = 1;
    public int experience { get; set; }
    public int experienceAll { get; set; }
    public int experienceNeededToNextLevel { get; set; }

    /// A curve that asks for nothing more cannot be completed: the level reached is the last one.
    public bool IsLastLevel => experienceNeededToNextLevel <= 0;

    private static ProgressModule? Settings => Get<ModelManager>()?.GetModule<ProgressModule>();

    public override void Init()
    {
        onLevelUpCallbacks.Add(SaveToLeaderboards);
        Load();
        // The settings in effect already (the declared defaults or the last model) give the curve until a model arrives;
        // offline none may ever arrive, and a curve of nothing would make the first level the last.
        InitVariables();
    }

    public virtual void Load()
    {
        level = Math.Max(1, Prefs.GetInt(LevelKey, 1));
        experience = Prefs.GetInt(ExperienceKey, 0);
        experienceAll = Prefs.GetInt(ExperienceAllKey, 0);
    }

    public void Save()
    {
        Hold();
        Prefs.Save();
    }

    // Into the preferences in memory; they reach the disk with the next save of the preferences.
    private void Hold()
    {
        Prefs.SetInt(LevelKey, level);
        Prefs.SetInt(ExperienceKey, experience);
        Prefs.SetInt(ExperienceAllKey, experienceAll);
    }

    /// Reads the curve from the settings and computes what the current level needs.
    public void InitVariables()
    {
        var settings = Settings;
        if (settings != null)
        {
            experienceMultiplier = settings.GetExperienceMultiplier();
            experienceBase = settings.GetExperienceBase();
            useAdditive = settings.GetUseAdditive();
            experienceAdditive = settings.GetExperienceAdditive();
        }
        UpdateNeededExperience();
    }

    public void UpdateNeededExperience() => experienceNeededToNextLevel = NeededExperienceFor(level);

    public int NeededExperienceFor(int forLevel)
    {
        if (Settings is { } settings && settings.TryGetExperienceNeededForLevel(forLevel, out var overridden)) return overridden;
        if (useAdditive) return (int)Math.Clamp(experienceBase + (long)experienceAdditive * (forLevel - 1), int.MinValue, int.MaxValue);
        // Single precision on purpose: the product is rounded to a float before flooring.
        var needed = MathF.Floor(MathF.Pow(experienceMultiplier, forLevel - 1) * experienceBase);
        if (float.IsNaN(needed)) return 0;
        return needed >= int.MaxValue ? int.MaxValue : (int)needed;
    }

    public void IncreaseExperience(int amount)
    {
        var before = (level, experience, experienceAll);
        experience += amount;
        experienceAll += amount;
        onExpIncrease?.Invoke(amount, experience);
        UniversalEventsMagistral.Instance.RaiseEvent(new Events.ExpEvent { currentExp = experience }, this, UniversalEventsMagistral.EventLifeTime.OneTime);
        CheckForLevelUp();
        // Every placed block is a grant, of nothing for most blocks, and a disk write for each made building wait on the
        // disk: a grant that changed the progress is held in the preferences at once and written to disk once at the
        // frame's end, so a crash loses at most the frame; one of nothing has nothing to write.
        if (before == (level, experience, experienceAll)) return;
        Hold();
        writeDue = true;
    }

    protected override void LateUpdate() => WriteGrants();

    protected override void OnDestroy()
    {
        WriteGrants();
        base.OnDestroy();
    }

    private void WriteGrants()
    {
        if (!writeDue) return;
        writeDue = false;
        Prefs.Save();
    }

    /// Levels up as often as the experience already held completes a level.
    public void CheckForLevelUp()
    {
        while (!IsLastLevel && experience >= experienceNeededToNextLevel) IncreaseLevel();
    }

    private void IncreaseLevel()
    {
        level++;
        foreach (var reward in GetRewardsForLevel(level)) reward.ClaimReward();
        experience -= experienceNeededToNextLevel;
        UpdateNeededExperience();
        Get<QuestManager>()?.IncreaseQuestOfType(QuestType.GetXLevel, 1);
        Get<AbstractAchievementManager>()?.RegisterEvent(ProgressAchievement, 1, null);
        HideLevelUpNotificationImmediately();
        Get<StatsManager>()?.LevelUp(level);
        levelUpDisplays.Enqueue(StartRoutine(SpawnInfo(level)));
        foreach (var callback in onLevelUpCallbacks.ToArray()) callback();
        if (GameplayFacts.isInstance) GameplayFacts.get?.NotifyFactChanged(Fact.LEVEL_UP);
        UniversalEventsMagistral.Instance.RaiseEvent(new Events.LevelupEvent(level), this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }

    private static string BannerText => Get<TranslationsManager>()?.GetText("level.up.banner", "LEVEL UP! Level {0}") ?? "LEVEL UP! Level {0}";

    public void HideLevelUpNotificationImmediately() => LevelUpInstance?.HideImmediately();

    private static bool HasRewardsPopup => Get<StateMachineManager>()?.ContainsState<States.LevelUpWithRewardsState>() ?? false;

    private IEnumerator<object?> SpawnInfo(int reached)
    {
        // Real time, as the banner itself: a level gained under the pause menu still shows. Popups of several levels
        // gained at once come one after another.
        var waiting = showRewards && HasRewardsPopup ? levelUpDisplays.Count : 0;
        yield return new WaitForSecondsRealtime(DisplayDelay * waiting + DisplayDelay);
        ShowLevelUpNotification(reached);
        if (levelUpDisplays.Count > 0) levelUpDisplays.Dequeue();
    }

    public void ShowLevelUpNotification(int reached)
    {
        if (showRewards && !rewardsShowing && HasRewardsPopup)
        {
            var machine = Get<StateMachineManager>()!;
            if (machine.IsCurrentStateA<States.LevelUpWithRewardsState>()) return;
            rewardsShowing = true;
            machine.PushState<States.LevelUpWithRewardsState>(new States.LevelUpWithRewardsStartParameter
            {
                level = reached,
                onOkButtonAdditional = () => rewardsShowing = false,
            });
            return;
        }
        if (LevelUpInstance is not { } banner) return;
        banner.Show(new TopNotification.ShowInformation
        {
            information = string.Format(CultureInfo.InvariantCulture, BannerText, reached),
            setOnTop = true,
            timeToHide = BannerTime,
        });
        if (banner.Transform is RectTransform rect) rect.AnchoredPosition = Vector2.Zero;
        // Over any screen opened since the banner was made.
        banner.Transform.SetAsLastSibling();
    }

    public void SaveToLeaderboards() => SocialPlatformManager.social.SaveScore(GooglePlayConstants.GetIDFor(leaderboardName, false), level);

    /// Made from the template on first use, over the screens, so that it also shows above the pause menu.
    private TopNotification? LevelUpInstance
    {
        get
        {
            if (_levelUpInstance != null || levelUpNotificationTemplate == null) return _levelUpInstance;
            var parent = Get<CanvasManager>()?.canvas.Transform;
            var instance = Instantiate(levelUpNotificationTemplate, parent, false);
            _levelUpInstance = instance.GetComponentInChildren<TopNotification>(true);
            if (_levelUpInstance is LevelUpNotification levelUp) levelUp.categoryToOpen = categoryToOpenOnNotificationClick;
            return _levelUpInstance;
        }
    }

    protected override void Update()
    {
        if (CheatKeys.Pressed(KeyCode.Alpha1)) IncreaseExperience(2);
        if (CheatKeys.Pressed(KeyCode.Alpha2)) IncreaseExperience(200);
    }

    /// Every-level rewards, except those the level's own entry lists, then the level's own, each as often as its amount.
    public List<Common.Gameplay.Reward> GetRewardsForLevel(int forLevel)
    {
        var own = levelSpecificRewards.Find(entry => entry.level == forLevel);
        var rewards = new List<Common.Gameplay.Reward>();
        foreach (var entry in everyLevelRewards)
        {
            if (own != null && own.rewards.Exists(r => ReferenceEquals(r.reward, entry.reward))) continue;
            Append(rewards, entry);
        }
        if (own != null) foreach (var entry in own.rewards) Append(rewards, entry);
        return rewards;
    }

    private static void Append(List<Common.Gameplay.Reward> rewards, RewardToAmount entry)
    {
        if (entry.reward == null) return;
        for (var i = 0; i < entry.amount; i++) rewards.Add(entry.reward);
    }

    public void ResetProgress()
    {
        level = 1;
        experience = 0;
        experienceAll = 0;
        UpdateNeededExperience();
        Save();
    }

    protected override void OnApplicationPause(bool pause)
    {
        if (pause) Save();
    }

    protected override void OnApplicationQuit() => Save();

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "Level {0}, {1}/{2}", level, experience, experienceNeededToNextLevel);
}
