/*
 * Builds the main quest chain as data assets and returns it in list order: place blocks, reach
 * level, ride. Chain makes each quest through Quest, which sets its key, progress source and
 * target amount, then attaches reward runners from Pay and Tutorial. It only fills in objects; no
 * progress is counted and no reward is paid here.
 */
using Gameplay;
using Gameplay.QuestsV2;

namespace Scenes;

/// The main chain after the first lessons: place blocks (coins, the blueprint button and its lesson), reach level
/// 5 (gems), then ride something (coins).
public static class MainQuestContent
{
    public static List<MainQuest> Chain(RewardsManager? rewards)
    {
        var place = Quest<MainQuest>("main.quest.place.blocks", DataAsset.Create<PlaceBlockDataProvider>(), 10);
        place.rewards = [Pay(rewards, "soft", 100), DataAsset.Create<UnlockBlueprintButtonRewardRuner>(), Tutorial(TutorialContent.OPEN_BUILD)];
        var level = Quest<ReachLevelQuest>("main.quest.reach.level", DataAsset.Create<ReachLevelQuestDataProvider>(), 5);
        level.rewards = [Pay(rewards, "hard", 5)];
        var ride = Quest<MainQuest>("main.quest.ride", DataAsset.Create<GetMountedQuestDataProvider>(), 1);
        ride.showProgressText = false;
        ride.rewards = [Pay(rewards, "soft", 200)];
        return [place, level, ride];
    }

    /// <summary>
    /// The type argument lets the level step be a ReachLevelQuest while sharing this setup with the
    /// plain MainQuest steps.
    /// </summary>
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
        // With no manager, or no reward object for the currency, the runner is still returned and
        // listed, but without this payment.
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
