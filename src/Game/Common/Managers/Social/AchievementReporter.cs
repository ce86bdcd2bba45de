using Platform.Social;

namespace Common.Managers;

/// Achievements reached so far, reported to the games service, which keeps the best progress of each.
public static class AchievementReporter
{
    public const string PREFIX = GamesService.AchievementKeyPrefix;

    public static void Report(string achievementId, double progress) => GamesService.ReportProgress(achievementId, progress);

    public static double Progress(string achievementId) => GamesService.AchievementProgress(achievementId);
}
