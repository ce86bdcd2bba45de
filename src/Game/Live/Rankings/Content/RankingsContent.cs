/*
 * Sets up ranking data in code, with one Fill for the rankings manager and one for the inbox. The
 * first turns the static tables of coins and colours into rewards and pictures, where the position
 * in a table becomes the place or tier, so reordering a table changes its meaning. The second
 * gives the inbox a single parser bound to the ranking prefix. Both assign whole new arrays, so a
 * repeated call replaces the earlier content and does not add to it.
 */
using Gameplay;
using Inbox;
using Platform.Rendering;
using Rankings;

namespace Scenes;

/// The daily and the global ranking with their ways of scoring, the rewards of a finished day, the league and place
/// pictures, and the inbox that hears of won rewards.
public static class RankingsContent
{
    public const string DAILY_CONTROLLER = "DailyRanking";
    public const string GLOBAL_CONTROLLER = "GlobalRanking";
    public const string RANKING_MESSAGE_PREFIX = "ranking";

    /// Coins for the first three places of a finished day, most for the first.
    private static readonly int[] DailyCoins = [500, 250, 100];

    public static void Fill(RankingsManager rankings, RewardsManager rewards)
    {
        ArgumentNullException.ThrowIfNull(rankings);
        rankings.dailyRanking = new Ranking { translationKey = "ranking.daily", translationDefault = "Daily Ranking", controller = DAILY_CONTROLLER };
        rankings.globalRanking = new Ranking { translationKey = "ranking.global", translationDefault = "Global Ranking", isGlobal = true, controller = GLOBAL_CONTROLLER };
        // Each entry wraps a single requirement. The daily and global lists use the same two types
        // in opposite order, under separate scoring keys.
        rankings.dailyScoringRequirements = [Set<LevelUpScoringRequirments>("daily.level"), Set<ExpScoringRequirments>("daily.exp")];
        rankings.globalScoringRequirements = [Set<ExpScoringRequirments>("global.exp"), Set<LevelUpScoringRequirments>("global.level")];
        // The position is the place: 500 coins at index 0 for the first, 250 at index 1, 100 at
        // index 2, and no entry from the fourth place on.
        rankings.availableRewards = [.. DailyCoins.Select(coins => new RankingsManager.RewardInfo { rewards = [Coins(rewards, coins)] })];
        // Tiers count from 0, so wood is 0 and diamond is 4.
        rankings.leagues = [.. LeagueColours.Select((colour, tier) => new RankingsManager.League { tierNumber = tier, leagueSprite = Medal(colour) })];
        // Places count from 1, unlike the tiers: gold is 1, silver 2, bronze 3, and the last
        // picture carries 4. The League type is reused here, with the place in tierNumber.
        rankings.rankSprites = [.. PlaceColours.Select((colour, place) => new RankingsManager.League { tierNumber = place + 1, leagueSprite = Medal(colour) })];
    }

    public static void Fill(InboxManager inbox)
    {
        ArgumentNullException.ThrowIfNull(inbox);
        var parser = DataAsset.Create<RankingMessageParser>();
        parser.requiredMessagePrefix = RANKING_MESSAGE_PREFIX;
        inbox.messageParsers = [parser];
    }

    private static ScoringRequirements Set<T>(string key) where T : ScoringRequirement, new()
    {
        var requirement = DataAsset.Create<T>();
        requirement.scoringKey = key;
        return new ScoringRequirements { requirements = [requirement] };
    }

    private static OfferpackImageText Coins(RewardsManager rewards, int amount)
    {
        var item = DataAsset.Create<OfferpackImageText>();
        item.Name = "RankingReward_soft";
        // The "soft" reward is looked up while Fill runs, so the rewards manager must already know
        // it by then.
        item.reward = new RewardWrapper(rewards.GetRewardObject("soft")!, amount);
        item.template = OfferPackNewViews.ItemView();
        return item;
    }

    // Wood, stone, iron, gold, diamond.
    private static readonly Color32[] LeagueColours =
        [new(140, 90, 50, 255), new(150, 150, 150, 255), new(200, 200, 215, 255), new(240, 200, 40, 255), new(90, 220, 240, 255)];

    // Gold, silver, bronze, then everyone else.
    private static readonly Color32[] PlaceColours =
        [new(240, 200, 40, 255), new(200, 200, 215, 255), new(200, 120, 60, 255), new(90, 100, 120, 255)];

    private static Sprite Medal(Color32 colour) => CurrencyIcons.Paint((x, y) =>
    {
        // The squared distance from the centre, which spares a square root. The limit 0.9 is a
        // radius of about 0.95, beyond which the pixel is transparent, and the rim starts at about
        // 0.77. The rim has 70 percent of the colour, so bronze 200, 120, 60 becomes 140, 84, 42.
        var r = x * x + y * y;
        if (r > 0.9f) return new Color32(0, 0, 0, 0);
        return r > 0.6f ? new Color32((byte)(colour.R * 0.7f), (byte)(colour.G * 0.7f), (byte)(colour.B * 0.7f), 255) : colour;
    });
}
