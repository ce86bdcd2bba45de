/*
 * Keeps a share per achievement id and passes the two end values on to the social platform. Init
 * maps the callers' ids to platform names and registers for the game callbacks; through these the
 * shares are loaded when gameplay starts and written at each frequent save.
 */
using Common.Managers;
using Common.Utils;
using Platform.Storage;

namespace Gameplay;

/// The platform's achievements: the share of each reached so far, kept across runs; the platform hears only of
/// none and of whole ones.
public class AchievementsManager : Manager, IGameCallbacksListener
{
    public const string PROGRESS_KEY = "achievements.progress";

    /// One achievement: the callers' id and the platform's name for it.
    [Serializable]
    public class AchievementSetting
    {
        public string description = "";
        public string achievementId = "";
        public string commonId = "";
    }

    public AchievementSetting[] achievementSettings = [];
    public Dictionary<string, string> achievementDict = [];
    public Dictionary<string, int> achievementProgress = [];

    public override void Init()
    {
        achievementDict = [];
        foreach (var setting in achievementSettings) achievementDict[setting.commonId] = setting.achievementId;
        var callbacks = GetIfPresent<GameCallbacksManager>();
        // Unregistering first keeps a repeated Init from leaving this listener registered twice.
        callbacks?.UnregisterObject(this);
        callbacks?.RegisterListener(this);
    }

    public void Report(string id, int amount)
    {
        // The newest share replaces the old one, even a higher one, and is kept for ids without a
        // setting too. A report of 40 stops here; 100 goes on to the platform if the id is mapped.
        achievementProgress[id] = amount;
        if (amount is not (0 or 100) || !achievementDict.TryGetValue(id, out var name)) return;
        SocialPlatformManager.social.ReportProgress(GooglePlayConstants.GetIDFor(name, false), amount);
    }

    public int GetAchievementProgress(string id) => achievementProgress.GetValueOrDefault(id);

    /// <summary>
    /// When reading yields nothing, an empty dictionary takes its place, so later reports have
    /// somewhere to go.
    /// </summary>
    public void OnGameplayStarted() =>
        achievementProgress = UnreadableData.ReadPref(PROGRESS_KEY, text => JSONHelper.Deserialize<Dictionary<string, int>>(text), "The achievement shares could not be read; they start over.") ?? [];

    public void OnGameSavedFrequent() => ThreadedSaver.SerializeAndSetString(achievementProgress, PROGRESS_KEY, SerializationType.JsonHelper);

    public void OnGameSavedInfrequent() { }

    public void OnGameplayRestarted() { }
}
