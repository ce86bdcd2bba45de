/*
 * Builds two seasons from one recipe. Season creates the asset, Challenge fills each task with its
 * name, texts, required points, pay and icon, and Walk narrows a distance task to one mode of
 * moving. The scale, 1 or 2, changes the season targets alone; daily tasks, pay and reward steps
 * are the same in both seasons.
 */
using BuilderPass;
using Common.Gameplay;
using Gameplay;
using Tessaly;

namespace Scenes;

/// The seasons of the pass: what each asks all season, the pool of daily tasks and the reward track.
public static class BuilderPassContent
{
    public static List<BuilderPassSeason> Seasons(RewardsManager? rewards) => [Season("Builders", rewards, 1), Season("Explorers", rewards, 2)];

    /// <summary>
    /// With scale 2 the block target is 200 and the walk 1000 metres, but the level is added to,
    /// not multiplied: 4 + 2 = 6.
    /// </summary>
    private static BuilderPassSeason Season(string name, RewardsManager? rewards, int scale)
    {
        var season = DataAsset.Create<BuilderPassSeason>();
        season.Name = name;
        // The pay of these seven adds up to 380 in either season, while the last reward step asks
        // for 450. The taming task leaves humanMob false, so it counts animals.
        season.SeasonChallenges =
        [
            Challenge<AnyBlockPlacedChallenge>("season.blocks", "Builder", "Place {X} blocks", 100 * scale, 60, RewardIcons.Block),
            Challenge<BlockDestroyedChallenge>("season.dig", "Digger", "Dig {X} blocks", 50 * scale, 40, RewardIcons.Block),
            Challenge<BuildBlueprintChallenge>("season.blueprint", "Architect", "Finish {X} blueprint", scale, 80, RewardIcons.Star),
            Challenge<ReachLevelChallenge>("season.level", "Rising star", "Reach level {X}", 4 + scale, 60, RewardIcons.Star),
            Walk(Challenge<DistanceTravelledChallenge>("season.walk", "Wanderer", "Walk {X} metres", 500 * scale, 40, RewardIcons.Star), PlayerMovement.Mode.WALKING),
            Challenge<MobPetChallenge>("season.tame", "Friend of animals", "Tame {X} animals", 2 * scale, 40, RewardIcons.Star),
            Challenge<WeeklyEventScoreChallenge>("season.event", "Event builder", "Win {X} event points", 300 * scale, 60, RewardIcons.Star),
        ];
        season.PossibleDailyChallenges =
        [
            Challenge<AnyBlockPlacedChallenge>("daily.blocks", "Busy hands", "Place {X} blocks", 20, 15, RewardIcons.Block),
            Challenge<BlockDestroyedChallenge>("daily.dig", "Shovel time", "Dig {X} blocks", 10, 10, RewardIcons.Block),
            Walk(Challenge<DistanceTravelledChallenge>("daily.walk", "Stroll", "Walk {X} metres", 100, 10, RewardIcons.Star), PlayerMovement.Mode.WALKING),
            Walk(Challenge<DistanceTravelledChallenge>("daily.fly", "High above", "Fly {X} metres", 100, 10, RewardIcons.Star), PlayerMovement.Mode.FLYING),
            Challenge<SkinChangeChallenge>("daily.skin", "New look", "Change your look {X} time", 1, 10, RewardIcons.Star),
            Challenge<UseInteractiveObjectChallenge>("daily.use", "Curious", "Use {X} things of the world", 3, 10, RewardIcons.Chest),
            Challenge<BuyItemChallenge>("daily.buy", "Shopper", "Buy {X} block", 1, 10, RewardIcons.Block),
            Challenge<SpawnedNearBlueprintChallenge>("daily.gift", "Gift finder", "Find {X} gift by a finished blueprint", 1, 15, RewardIcons.Chest),
        ];
        // Without a rewards manager each lookup gives null; the steps are still made, with their
        // requirements but no rewards.
        Reward? Get(string key) => rewards?.GetRewardObject(key);
        season.RewardList =
        [
            Step(50, Get("soft"), Get("hard")),
            Step(120, Get("exp"), Get("chestrare")),
            Step(200, Get("soft"), Get("hard")),
            Step(300, Get("energy"), Get("chestepic")),
            Step(450, Get("soft"), Get("chestlegendary")),
        ];
        return season;
    }

    /// <summary>
    /// The name also forms the translation keys: "season.walk" gives
    /// "builder.pass.challenge.season.walk.title". Renaming a task therefore needs its translations
    /// renamed too. The {X} stays in the default text here.
    /// </summary>
    private static T Challenge<T>(string name, string title, string description, int points, int pay, Platform.Rendering.Sprite icon) where T : BuilderPassChallenge, new()
    {
        var challenge = DataAsset.Create<T>();
        challenge.Name = name;
        challenge.titleTranslationKey = "builder.pass.challenge." + name + ".title";
        challenge.titleDefaultText = title;
        challenge.descriptionTranslationKey = "builder.pass.challenge." + name + ".description";
        challenge.descriptionDefaultText = description;
        challenge.defaultRequiredScore = points;
        challenge.defaultCurrencyReward = pay;
        challenge.icon = icon;
        return challenge;
    }

    /// <summary>
    /// Only the mode is set: train and underwater stay false, so metres by train or under water do
    /// not count. The same object is returned, to fit inside the lists.
    /// </summary>
    private static DistanceTravelledChallenge Walk(DistanceTravelledChallenge challenge, PlayerMovement.Mode mode)
    {
        challenge.movementMode = mode;
        return challenge;
    }

    /// <summary>
    /// Both requirement fields start from the same number; either reward may be null.
    /// </summary>
    private static BuilderPassReward Step(int blocks, Reward? free, Reward? premium) =>
        new() { DefaultRequirement = blocks, Requirement = blocks, FreeReward = free, PremiumReward = premium };
}
