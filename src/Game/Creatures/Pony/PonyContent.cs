namespace Gameplay;

/// The pony's authored care: hunger with its food stock, cleanliness and happiness, and ten levels of experience.
public static class PonyContent
{
    public const string HUNGER = "Hunger";
    public const string CLEANLINESS = "Cleanliness";
    public const string HAPPINESS = "Happiness";
    public const string PREF_KEY = "pony.care";

    public static void Fill(PetSystemManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        manager.petStatTemplates =
        [
            Stat(HUNGER, "Your pony is hungry!", "Hay", "Apple", "Sugar"),
            Stat(CLEANLINESS, "Your pony needs a wash!"),
            Stat(HAPPINESS, "Your pony wants to play!"),
        ];
        manager.settings = Settings();
        manager.GameObject.AddComponent<PetValues>().prefKey = PREF_KEY;
    }

    /// Every level from 2 on pops up, even where it hands out nothing yet.
    public static PetSystemSettingsPony Settings()
    {
        var settings = DataAsset.Create<PetSystemSettingsPony>();
        settings.expFor2Lvl = 100;
        settings.expForMaxLvl = 5000;
        settings.maxLvl = 10;
        settings.petRewards = [.. Enumerable.Range(2, 9).Select(level => new PetRewards { level = level })];
        return settings;
    }

    private static PetStatTemplate Stat(string name, string callBack, params string[] foods)
    {
        var stat = DataAsset.Create<PetStatTemplate>();
        stat.Name = stat.name = name;
        stat.valueNames = [.. foods];
        stat.expGain = 5;
        var notification = DataAsset.Create<LocalNotification>();
        notification.Name = "pony." + name.ToLowerInvariant();
        notification.title = "Blockwright";
        notification.text = callBack;
        stat.notification = notification;
        return stat;
    }
}
