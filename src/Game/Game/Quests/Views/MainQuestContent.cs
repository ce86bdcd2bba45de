using Gameplay;
using Gameplay.QuestsV2;
using Platform.Core;
using Platform.Rendering;

namespace Scenes;

/// The main chain after the first lessons: place blocks (coins, experience, the blueprint button and its lesson), build
/// the small house (coins, experience; a marker stands over the house while it is unfinished), reach level 5 (gems),
/// ride something (coins, and the hospital opens), then repair a transmitter on a planet world (gems).
public static class MainQuestContent
{
    public static List<MainQuest> Chain(RewardsManager? rewards)
    {
        var place = Quest<MainQuest>("main.quest.place.blocks", DataAsset.Create<PlaceBlockDataProvider>(), 10);
        place.defaultText = "Place 10 blocks";
        place.rewards = [Pay(rewards, "soft", 100), Pay(rewards, "exp", PlaceExperience), DataAsset.Create<UnlockBlueprintButtonRewardRuner>(), Tutorial(TutorialContent.OPEN_BUILD)];
        var house = Quest<BuildBlueprintMainQuest>("main.quest.build.house", BuildProvider(HOUSE), 1);
        house.defaultText = "Build the small house";
        house.buildingHighlightTemplate = HighlightTemplate();
        house.rewards = [Pay(rewards, "soft", 150), Pay(rewards, "exp", HouseExperience)];
        var level = Quest<ReachLevelQuest>("main.quest.reach.level", DataAsset.Create<ReachLevelQuestDataProvider>(), 5);
        level.rewards = [Pay(rewards, "hard", 5)];
        var ride = Quest<MainQuest>("main.quest.ride", DataAsset.Create<GetMountedQuestDataProvider>(), 1);
        ride.showProgressText = false;
        ride.defaultText = "Ride an animal or a vehicle";
        // Riding an animal opens the hospital: from then on the world's animals may fall sick.
        var hospital = DataAsset.Create<RewardRewardRuner>();
        hospital.rewards = [new RewardWrapper(DataAsset.Create<SetPrefsHospitalReward>(), 1)];
        ride.rewards = [Pay(rewards, "soft", 200), hospital];
        // Asking for it first puts a transmitter near the edge of the player's planet world.
        var transmitter = Quest<MainQuest>("main.quest.transmitter", DataAsset.Create<UseTransmitterQuestDataProvider>(), 1);
        transmitter.showProgressText = false;
        transmitter.defaultText = "Repair a transmitter on a planet world";
        transmitter.rewards = [Pay(rewards, "hard", 5)];
        return [place, house, level, ride, transmitter];
    }

    public const string HOUSE = "house";
    public const int PlaceExperience = 100;
    public const int HouseExperience = 200;

    /// Over a placed blueprint: a golden arrow pointing down at it, bobbing and facing the camera.
    public static GameObject HighlightTemplate() => Templates.Build("BuildingHighlight", marker =>
    {
        var picture = new GameObject("Arrow");
        picture.Transform.SetParent(marker.Transform, false);
        picture.Transform.LocalPosition = new Vector3(0, 7, 0);
        picture.Transform.LocalScale = new Vector3(1.5f);
        picture.AddComponent<SpriteRenderer>().Sprite = CurrencyIcons.Paint((x, y) =>
            (MathF.Abs(x) < 0.18f && y > 0f && y < 0.9f) || (y <= 0f && y > -0.9f && MathF.Abs(x) < 0.9f + y) ? new Color32(255, 200, 40, 255) : new Color32(0, 0, 0, 0));
        picture.AddComponent<Common.Behaviours.RotateTowardsCamera>();
        picture.AddComponent<PositonPingPong>().offsetFromOrignal = new Vector3(0, 0.4f, 0);
    });

    private static BuildBlueprintQuestDataProvider BuildProvider(string blueprint)
    {
        var provider = DataAsset.Create<BuildBlueprintQuestDataProvider>();
        provider.blueprintName = blueprint;
        return provider;
    }

    private static T Quest<T>(string key, MainQuestDataProvider provider, float amount) where T : MainQuest, new()
    {
        var quest = DataAsset.Create<T>();
        quest.Name = key;
        quest.key = key;
        quest.dataProvider = provider;
        quest.amountToCompleted = amount;
        return quest;
    }

    private static RewardRewardRuner Pay(RewardsManager? rewards, string currency, int amount)
    {
        var runner = DataAsset.Create<RewardRewardRuner>();
        if (rewards?.GetRewardObject(currency) is { } reward) runner.rewards = [new RewardWrapper(reward, amount)];
        return runner;
    }

    private static StartTutorialRewardRuner Tutorial(string name)
    {
        var runner = DataAsset.Create<StartTutorialRewardRuner>();
        runner.tutorialToShow = name;
        return runner;
    }
}
