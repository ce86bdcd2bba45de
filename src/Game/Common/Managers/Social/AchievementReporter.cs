using System.Globalization;
using Platform.Storage;

namespace Common.Managers;

/// Achievements reached so far, kept in the preferences: the best progress reported for each.
public static class AchievementReporter
{
    public const string PREFIX = "achievement.";

    public static void Report(string achievementId, double progress)
    {
        if (progress <= Progress(achievementId)) return;
        Prefs.SetString(PREFIX + achievementId, progress.ToString(CultureInfo.InvariantCulture));
    }

    public static double Progress(string achievementId) =>
        double.TryParse(Prefs.GetString(PREFIX + achievementId, "0"), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
