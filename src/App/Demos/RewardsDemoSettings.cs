using Common.Managers;
using Gameplay;
using Platform.Storage;

namespace App.Demos;

/// <summary>The demo's daily rewards: switched on, a reward for every day of the week, and a streak that reaches day 3 today.</summary>
public static class RewardsDemoSettings
{
    private static readonly string[] Week = ["8;100", "22;50", "9;5", "8;300", "19;1", "22;200", "21;1"];

    /// Yesterday was day 2, so this start is day 3.
    public static void PrepareStreak()
    {
        Prefs.SetInt(DailyRewardsManager.KEY_LOG_SPAN, 2);
        Prefs.SetString(DailyRewardsManager.KEY_LAST_LOG, TimeDaysUtils.GetYesterdayString());
        Prefs.DeleteKey(DailyRewardsManager.KEY_LAST_CLAIMED);
    }

    /// Turns the rewards on in the downloaded settings and starts the day again with them.
    public static void Apply()
    {
        var model = Manager.Get<AbstractModelManager>();
        var daily = model?.GetModule<DailyRewardsModule>();
        if (daily == null) return;
        daily.settings.SetBool(DailyRewardsModule.KeyEnable, true);
        daily.settings.SetString(DailyRewardsModule.KeyDays, "1,2,3,4,5,6,7");
        for (var day = 1; day <= Week.Length; day++) daily.settings.SetString(daily.keysRewardsConfigs[day - 1], Week[day - 1]);
        daily.settings.SetString(DailyRewardsModule.KeyRewardsForAd, "8;2;22;1");
        daily.settings.SetString(ModernDailyRewardsModelModule.rewardsDictKey,
            "[{\"Key\":\"Coins\",\"Value\":100},{\"Key\":\"Experience\",\"Value\":40},{\"Key\":\"Gems\",\"Value\":3},{\"Key\":\"Energy\",\"Value\":20}]");
        foreach (var (rarity, gold) in new[] { ("common", 20), ("rare", 60), ("epic", 150), ("legendary", 400) })
        {
            daily.settings.SetInt("loot.gold.min.chest." + rarity, gold);
            daily.settings.SetInt("loot.gold.max.chest." + rarity, gold * 2);
        }
        foreach (var rarity in new[] { "common", "rare", "epic", "legendary" })
        {
            daily.settings.SetInt("loot.hard.currency.min." + rarity, 1);
            daily.settings.SetInt("loot.hard.currency.max." + rarity, 3);
        }
        PrepareStreak();
        Manager.Get<DailyRewardsManager>()?.Init(daily);
        model!.GetModule<ModernDailyRewardsModelModule>()?.OnModelDownloaded();
        Achievements(model.GetModule<AchievementsModule>());
    }

    // A few achievements in use, each with three steps, as downloaded settings would switch them on.
    private static void Achievements(AchievementsModule? achievements)
    {
        if (achievements == null) return;
        foreach (var (key, first) in new[] { (Tessaly.ChestInteractiveObject.CHESTS_FOUND, 1), ("blocks", 10), ("progress", 2), ("traveled.distance", 100) })
        {
            achievements.settings.SetString(AchievementsModule.keyAchievementEnabled(key), "1");
            for (var step = 0; step < 3; step++)
                achievements.settings.SetInt(AchievementsModule.GetKeyAchievementNeededToUnlock(key, step), first * (step * 4 + 1));
        }
        achievements.OnModelDownloaded();
    }
}
