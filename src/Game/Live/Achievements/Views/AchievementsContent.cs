using Common.Managers;
using Gameplay;
using Platform.Rendering;
using Platform.UI;

namespace Scenes;

/// The game's achievements: their keys, default texts and icons, the unlock banner and the manager that counts them.
public static class AchievementsContent
{
    private static readonly Color Gold = new(0.98f, 0.82f, 0.3f);
    private static readonly Color Ink = new(0.2f, 0.14f, 0.02f);

    /// Every key a feature counts under; the settings say which are in use and where their steps lie.
    public static AchievementsList List()
    {
        var list = DataAsset.Create<AchievementsList>();
        void Add(string key, string title, string description, Sprite icon)
        {
            var achievement = DataAsset.Create<Achievement>();
            achievement.Name = key;
            achievement.modelSettingsKey = key;
            achievement.titleTranslationDefaultText = title;
            achievement.descriptionTranslationDefaultText = description;
            achievement.achivementIcon = icon;
            list.availableAchievements.Add(achievement);
        }
        Add("blocks", "Builder", "Place {0} blocks", RewardIcons.Block);
        Add("crafted.items", "Crafter", "Craft {0} items", RewardIcons.Block);
        Add("traveled.distance", "Explorer", "Travel {0} metres", RewardIcons.Star);
        Add(Tessaly.ChestInteractiveObject.CHESTS_FOUND, "Treasure hunter", "Open {0} chests", RewardIcons.Chest);
        Add("enemies.killed", "Defender", "Defeat {0} enemies", RewardIcons.Star);
        Add("npc.talk", "Chatterbox", "Talk with characters {0} times", RewardIcons.Star);
        Add("npc.pet", "Friend of animals", "Tame {0} animals or people", RewardIcons.Star);
        Add("npc.dance", "Dancer", "Finish {0} dances", RewardIcons.Star);
        Add("healed", "Doctor", "Cure {0} patients", RewardIcons.Star);
        Add("clothes", "Fashionista", "Buy {0} clothes", RewardIcons.Star);
        Add("progress", "Rising star", "Reach {0} new levels", RewardIcons.Star);
        Add("blueprint", "Architect", "Finish {0} blueprints", RewardIcons.Block);
        return list;
    }

    public static void AddManager(GameObject root)
    {
        var obj = new GameObject(nameof(AchievementManager));
        obj.Transform.SetParent(root.Transform, false);
        var manager = obj.AddComponent<AchievementManager>();
        manager.achievementsList = List();
        manager.achievementNotificationTemplate = Banner();
        var platform = new GameObject(nameof(AchievementsManager));
        platform.Transform.SetParent(root.Transform, false);
        platform.AddComponent<AchievementsManager>().achievementSettings = [.. PlatformAchievements.Select(id => new AchievementsManager.AchievementSetting
        {
            description = id,
            achievementId = id,
            commonId = id,
        })];
    }

    /// The platform's achievements, reported by fishing; the platform knows them by the same names.
    public static readonly string[] PlatformAchievements =
    [
        "points1000", "points1500", "points2000", "catchedAllRareFishes", "catchedAllEpicFishes", "catchedAllFishes", "catchedLightestFish",
        "catchedHeaviestFish", "catchedCanBoot", "catchedRareFish", "catchedEpicFish", "catchedLegendaryFish",
    ];

    /// A gold card at the foot of the view: icon, title, the step's description, and buttons to claim or close.
    public static GameObject Banner() => Templates.Build(() =>
    {
        var holder = ViewKit.FullScreen("AchievementNotification");
        // Right of the compass, between it and the dig and place buttons, under the quests and the offers: the rest
        // of the view stays clear on every shape of screen. The manager lifts it by a twentieth of the screen.
        var banner = ViewKit.Area("Banner", holder.Transform, new Vector2(0.55f, 0f), new Vector2(0.79f, 0.145f));
        banner.AddComponent<Image>().Color = Gold;
        var toast = holder.AddComponent<AchievementToast>();
        toast.banner = banner;
        toast.waitsForFreeWorld = true;
        toast.iconImage = ViewKit.Picture("Icon", banner.Transform, new Vector2(0.03f, 0.4f), new Vector2(0.2f, 0.95f), Color.White);
        toast.text = ViewKit.Label("Title", banner.Transform, new Vector2(0.22f, 0.68f), new Vector2(0.87f, 0.97f), "", 24, Ink);
        toast.descriptionText = ViewKit.Label("Description", banner.Transform, new Vector2(0.22f, 0.4f), new Vector2(0.97f, 0.68f), "", 18, Ink);
        toast.claimButton = ViewKit.Button("Claim", banner.Transform, new Vector2(0.22f, 0.06f), new Vector2(0.78f, 0.36f), "Claim", PaletteViews.Accent);
        toast.closeButton = ViewKit.Button("Close", banner.Transform, new Vector2(0.88f, 0.72f), new Vector2(0.98f, 0.95f), "x", PaletteViews.Tab);
        return holder;
    });
}
