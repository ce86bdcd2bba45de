namespace Common.Managers;

/// Completion of the platform's achievements, reported by the features: anyone may report a share for an id, and
/// an object that completes achievements (a crafted item, say) carries the list it reports in one go.
public class AchievementReporter : Behaviour
{
    [Serializable]
    public class AchievementConfig
    {
        public string commonAchievementID = "";
        public int achievementProgress = 100;
    }

    public AchievementConfig[] configs = [];

    /// The share, 0 to 100, goes to the achievements manager when the scene has one.
    public static void Report(string id, int amount) => GetAchievements()?.Report(id, amount);

    /// A share of 0 in the list means the whole achievement.
    public void Report()
    {
        foreach (var config in configs)
        {
            if (config.achievementProgress == 0) config.achievementProgress = 100;
            Report(config.commonAchievementID, config.achievementProgress);
        }
    }

    private static global::Gameplay.AchievementsManager? GetAchievements() => Manager.GetIfPresent<global::Gameplay.AchievementsManager>();
}
