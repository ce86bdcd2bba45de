using Platform.Social;

namespace Common.Managers;

/// Achievement progress for the games service; its completion banner is the game's own, so the flag goes nowhere.
public static class GKAchievementReporter
{
    public static void ReportAchievement(string achievementID, float progress, bool showsCompletionBanner) =>
        GamesService.ReportProgress(achievementID, progress);
}
