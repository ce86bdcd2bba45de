/*
 * Sets up the pet manager for the pony in code: Fill writes the stat templates, the level
 * settings, the PetValues component and the list of ponies to choose from. Stat and LevelReward
 * build the data assets behind these, each with a picture made from a model. The stat and food
 * names given here are also what the level rewards hand back to the manager, so both sides must
 * keep the same spelling.
 */
using Platform.Animation;
using Tessaly;

namespace Gameplay;

/// The pony's authored care: hunger with its food stock, cleanliness and happiness, and ten levels of experience.
public static class PonyContent
{
    public const string HUNGER = "Hunger";
    public const string CLEANLINESS = "Cleanliness";
    public const string HAPPINESS = "Happiness";
    public const string PREF_KEY = "pony.care";
    public const string PONY_LIST_KEY = "ponyList.";

    public static void Fill(PetSystemManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        manager.petStatTemplates =
        [
            Stat(HUNGER, "Your pony is hungry!", typeof(States.PetFeedingState), typeof(PetHelperPonyFeeding), "pony_hay", "Hay", "Apple", "Sugar"),
            Stat(CLEANLINESS, "Your pony needs a wash!", typeof(States.PetPonyCleaningState), typeof(PetHelperPonyCleaning), "soap_bubble"),
            Stat(HAPPINESS, "Your pony wants to play!", typeof(States.PetPonyPlayingState), typeof(PetHelperPonyPlaying), "pony_ball"),
        ];
        manager.settings = Settings();
        manager.GameObject.AddComponent<PetValues>().prefKey = PREF_KEY;
        manager.petsList = Ponies(manager.Transform);
    }

    /// The ponies to choose from: the first is free, the others come for a rewarded ad each.
    public static PetsList Ponies(Transform parent)
    {
        var obj = new GameObject("Ponies");
        // Inactive while it is being filled, so that PetsList does not wake before its key and
        // ponies are set.
        obj.SetActive(false);
        obj.Transform.SetParent(parent, false);
        var list = obj.AddComponent<PetsList>();
        list.prefKey = PONY_LIST_KEY;
        // The list is built at once, so the templates must be registered before this runs; the
        // entries keep the order of Choosable.
        list.petsList = [.. PonyTemplates.Choosable.Select(path => new PetsList.Pets { template = Resources.Load<GameObject>(path) })];
        obj.SetActive(true);
        return list;
    }

    /// Every level from 2 on pops up, even where it hands out nothing yet.
    public static PetSystemSettingsPony Settings()
    {
        var settings = DataAsset.Create<PetSystemSettingsPony>();
        settings.expFor2Lvl = 100;
        settings.expForMaxLvl = 5000;
        settings.maxLvl = 10;
        // Range takes a start and a count: nine levels from 2 give 2 to 10, ending at maxLvl, so
        // change the two together.
        settings.petRewards = [.. Enumerable.Range(2, 9).Select(level => new PetRewards { level = level, rewards = LevelRewards(level) })];
        return settings;
    }

    /// Every level brings hay and an apple; every third one sugar, and the fifth and tenth a happy pony.
    private static List<Common.Gameplay.Reward> LevelRewards(int level)
    {
        // Hay grows with the level, from 3 at level 2 to 11 at level 10, while the apple stays at
        // one.
        var rewards = new List<Common.Gameplay.Reward> { LevelReward<PonyLevelRewardHay>("hay", "pony_hay", level + 1), LevelReward<PonyLevelRewardApple>("apple", "pony_apple", 1) };
        // Levels 3, 6 and 9 bring 1, 2 and 3 sugar.
        if (level % 3 == 0) rewards.Add(LevelReward<PonyLevelRewardSugar>("sugar", "pony_sugar", level / 3));
        if (level % 5 == 0) rewards.Add(LevelReward<PonyHappinessReward>("happiness", "pony_ball", 20));
        return rewards;
    }

    private static T LevelReward<T>(string key, string picture, int amount) where T : Common.Gameplay.Reward, new()
    {
        var reward = DataAsset.Create<T>();
        reward.Name = "pony." + key;
        reward.key = "pony." + key;
        reward.amount = amount;
        // A model that can't be loaded leaves the reward without a picture instead of failing.
        reward.defaultSprite = Resources.Load<ModelAsset>("Models/" + picture)?.Template is { } model ? TemplatePicture.Of(model) : null;
        return reward;
    }

    private static PetStatTemplate Stat(string name, string callBack, Type screen, Type helper, string picture, params string[] foods)
    {
        var stat = DataAsset.Create<PetStatTemplate>();
        stat.Name = stat.name = name;
        stat.stateClass = screen;
        stat.petHelperClass = helper;
        stat.iconSprite = stat.buttonSprite = Resources.Load<ModelAsset>("Models/" + picture)?.Template is { } model ? TemplatePicture.Of(model) : null;
        // Only hunger passes foods; for the other stats params gives an empty array, so their list
        // is empty and not null.
        stat.valueNames = [.. foods];
        stat.expGain = 5;
        var notification = DataAsset.Create<LocalNotification>();
        // Hunger becomes pony.hunger, lowered the same way whatever the device's language.
        notification.Name = "pony." + name.ToLowerInvariant();
        notification.useGameNameAsTitle = true;
        notification.bodyDefault = callBack;
        stat.notification = notification;
        return stat;
    }
}
