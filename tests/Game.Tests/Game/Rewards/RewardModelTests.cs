/*
 * Pins down the rules that the rest of the reward code relies on. Rewards are shared assets, so
 * claims with a given amount must not leave that amount behind, with the random reward as the
 * exception. The registry finds rewards by key or by asset name. The later tests load the game's
 * own content and check that its currency texts and daily reward ids lead to rewards that pay. The
 * worlds differ in whether gameContent is set: without it the tests register their own rewards.
 */
using Gameplay;

namespace Game.Tests.Game.Rewards;

/// The reward base, its wrappers and the registry: lookups, amounts on shared assets, names and the currency kind.
public sealed class RewardModelTests
{
    [Fact]
    public void LookupsIgnoreCaseTakeTheFirstMatchAndTellKeysFromNames()
    {
        using var world = new RewardsWorld();
        var first = world.Reward<CountingReward>("GoldPile", "soft");
        // Shares the key of the first reward, so the lookup by key has to choose and returns the
        // one registered earlier.
        world.Reward<CountingReward>("OtherGold", "soft");
        Assert.Same(first, world.Registry.GetRewardObject("SOFT"));
        Assert.Same(first, world.Registry.GetRewardObjectByName("goldpile"));
        // "soft" is a key and "goldpile" a name, and neither lookup falls back to the other.
        Assert.Null(world.Registry.GetRewardObjectByName("soft"));
        Assert.Null(world.Registry.GetRewardObject("goldpile"));
        // A run-time copy is still found by the name it was authored under.
        Assert.Equal("GoldPile", EngineObject.Instantiate(first).assetName);
    }

    [Fact]
    public void AnAmountGivenToOneClaimLeavesTheAssetsAmountEvenWhenTheClaimFails()
    {
        using var world = new RewardsWorld();
        var reward = world.Reward<CountingReward>("R", "r");
        reward.ClaimReward(5);
        reward.fails = true;
        // The failing claim throws, and the asset must still return to its amount of 1; otherwise
        // the next plain claim would pay 9.
        Assert.Throws<InvalidOperationException>(() => reward.ClaimReward(9));
        Assert.Equal([5], reward.claims);
        Assert.Equal(1, reward.amount);
    }

    [Fact]
    public void AWrapperGrantsItsAmountOnACopyButARandomRewardTakesTheAmountItself()
    {
        using var world = new RewardsWorld();
        var coins = world.Reward<CurrencyReward>("Coins", "soft");
        // The 250 is set on a copy, so the shared asset keeps its amount of 1.
        new RewardWrapper(coins, 250).Claim("");
        Assert.Equal((250, 1), (world.Coins, coins.amount));

        var random = world.Reward<RandomReward>("Box", "box");
        random.possibleRewards.Add(new RewardWrapper(coins, 3));
        // Here the 7 stays on the random reward itself, while the payout is the chosen entry's 3:
        // 250 + 3 = 253.
        new RewardWrapper(random, 7).Claim("");
        Assert.Equal((253, 7), (world.Coins, random.amount));
    }

    [Fact]
    public void WithoutTranslationsTheNameIsTheKeyInLowerCaseAndTheInfoIsEmpty()
    {
        using var world = new RewardsWorld();
        var reward = world.Reward<CountingReward>("Gold", "GOLD", 50);
        // Even with an amount of 50, no count is added to the name when no translation exists.
        Assert.Equal(("gold", ""), (reward.GetNameWithCount(), reward.GetAddionalInfo()));
    }

    [Fact]
    public void ACurrencySourceReachesTheStatisticsOnceAndTheShopGivesThePicture()
    {
        using var world = new RewardsWorld();
        // Drops what start-up queued, so that the match count below covers just these claims.
        world.Stats.DequeueToJSON();
        var coins = world.Reward<CurrencyReward>("Coins", "soft", 50);
        coins.ClaimReward("quest");
        // A claim without a source pays the coins but adds no currencyReceived entry, which is why
        // two claims give one match.
        coins.ClaimReward();
        var stats = world.Stats.DequeueToJSON();
        Assert.Single(System.Text.RegularExpressions.Regex.Matches(stats, "currencyReceived"));
        Assert.Contains("\"quest\"", stats, StringComparison.Ordinal);
        Assert.Equal(CurrencyIcons.Coin, coins.GetSprites()[0]);
        Assert.Equal("50 OF GOLD!", coins.GetAddionalInfo());

        // A key in another case than the shop's id keeps what the editor set.
        var other = world.Reward<CurrencyReward>("Other", "SOFT");
        other.ClaimReward();
        Assert.Null(other.baseSprite);
        // Two claims of 50 make 100. The claim under the key SOFT adds nothing to this balance.
        Assert.Equal(100, world.Coins);
    }

    // Offer pack items and reward rows describe a reward before anything has claimed it.
    [Theory]
    [InlineData("hard", "60 GEMS!")]
    [InlineData("soft", "60 COINS!")]
    public void TheGamesCurrencyRewardsNameTheirCurrencyBeforeAnyClaim(string key, string text)
    {
        using var world = new RewardsWorld(extend: root => RewardsWorld.AddChild<global::Common.Managers.TranslationsManager>(root), gameContent: true);
        // Each text key ends in the name of the currency that the reward belongs to. The amount
        // passed in is put in front of the text, so 60 gives "60 GEMS!".
        global::Common.Managers.Manager.Get<global::Common.Managers.TranslationsManager>()!.safeModel = Quests.AdventureDialogTexts.Texts(
            ("currency.reward.text.crafthardcurrency", "GEMS!"), ("currency.reward.text.craftsoftcurrency", "COINS!")).safeModel;

        Assert.Equal(text, world.Registry.GetRewardObject(key)!.GetAdditionalInfo(60));
    }

    // Daily rewards, the ad bundle and the starter packs name rewards by these ids; an id without a reward pays nothing.
    [Theory]
    [InlineData(DailyRewards.Block)]
    [InlineData(DailyRewards.Animal)]
    [InlineData(DailyRewards.Skin)]
    [InlineData(DailyRewards.NoAds)]
    [InlineData(DailyRewards.Soft)]
    [InlineData(DailyRewards.Hard)]
    [InlineData(DailyRewards.chestEpic)]
    [InlineData(DailyRewards.TempNoAds)]
    [InlineData(DailyRewards.NoTempNoAds)]
    [InlineData(DailyRewards.NoUnlimitedEnergy)]
    [InlineData(DailyRewards.BlueprintCurrency)]
    [InlineData(DailyRewards.Bone)]
    [InlineData(DailyRewards.StaticVoxel)]
    [InlineData(DailyRewards.TempUnlimitedBlocks)]
    [InlineData(DailyRewards.NoTempUnlimitedBlocks)]
    public void TheGamesRewardsAnswerTheDailyRewardIds(DailyRewards id)
    {
        using var world = new RewardsWorld(gameContent: true);
        // KeyOf turns the numeric id into the registry key, so this fails if an id's key and the
        // content's key drift apart.
        Assert.NotNull(world.Registry.GetRewardObject(DailyRewardsKeys.KeyOf((int)id)));
    }

    // A daily count is claimed as the amount: bones and golden blocks are paid, a block id gives one free block of it;
    // the switches turn unlimited energy off and every block unlimited for a while.
    [Fact]
    public void TheGamesRewardsPayWhatTheirDailyIdsName()
    {
        using var world = new RewardsWorld(extend: root => RewardsWorld.AddChild<BoneCurrencyManager>(root), gameContent: true);
        global::Common.Gameplay.Reward Of(DailyRewards id) => world.Registry.GetRewardObject(DailyRewardsKeys.KeyOf((int)id))!;
        // Starting balances are read first because the checks below are on the difference, not on
        // a total.
        var (bones, golden) = (DinoParkContent.Bones.GetCurrencyAmount(), global::Scenes.CurrencyHud.Blueprints.GetCurrencyAmount());
        Of(DailyRewards.Bone).ClaimReward("daily", 25);
        Of(DailyRewards.BlueprintCurrency).ClaimReward("daily", 3);
        // Here the amount is the block id, not a count: 7 puts one block of id 7 in stock.
        Of(DailyRewards.StaticVoxel).ClaimReward("daily", 7);
        // Switched on first, so that the claim has something to turn off.
        EnergyHandler.UnlimitedEnergy = true;
        Of(DailyRewards.NoUnlimitedEnergy).ClaimReward("daily", 1);
        var block = new GameObject("Brick").AddComponent<global::Tessaly.Voxel>();
        block.blockCategory = global::Tessaly.Voxel.Category.basic;
        block.rarityCategory = global::Tessaly.Voxel.RarityCategory.RARE;
        Of(DailyRewards.TempUnlimitedBlocks).ClaimReward("daily", 1);
        // Sampled between the two claims, because the next one ends the unlimited period.
        var unlimitedForAWhile = BlocksController.get.IsUnlimited(block);
        Of(DailyRewards.NoTempUnlimitedBlocks).ClaimReward("daily", 1);

        Assert.Equal(bones + 25, DinoParkContent.Bones.GetCurrencyAmount());
        Assert.Equal(golden + 3, global::Scenes.CurrencyHud.Blueprints.GetCurrencyAmount());
        Assert.Equal(1, global::States.VoxelListElement.InStock(7));
        Assert.False(EnergyHandler.UnlimitedEnergy);
        Assert.True(unlimitedForAWhile);
        Assert.False(BlocksController.get.IsUnlimited(block));
    }
}
