/*
 * Walks through the chest claim screen from its start parameter to the state it returns to.
 * Rewards are sorted into panels by the screen's configuration, shown one at a time and dismissed
 * with the OK button, after which the chest model is destroyed. The later tests enter by longer
 * ways: a generated loot chest that pays at once, and a daily reward whose chest waits for its
 * screen to close. State changes and panels need host steps to take effect, hence the steps after
 * each push or click.
 */
using Common.Gameplay;
using Common.Managers;
using Gameplay;
using States;

namespace Game.Tests.Game.Rewards;

/// The chest claim panels: the configured order, counted tiles, skipped empty rewards, and the chest model removed at the end.
public sealed class ClaimRewardsScreenTests
{
    /// <summary>
    /// The sprite decides which rewards share a tile, and an amount of zero makes a reward that is
    /// not shown.
    /// </summary>
    private static CountingReward Reward(string name, Platform.Rendering.Sprite? sprite, int amount = 1)
    {
        var reward = DataAsset.Create<CountingReward>();
        reward.Name = name;
        reward.defaultSprite = sprite;
        reward.amount = amount;
        return reward;
    }

    [Fact]
    public void PanelsFollowTheConfiguredOrderCountEqualPicturesAndTheLastOkClosesAndRemovesTheChest()
    {
        using var world = new RewardScreensWorld();
        var screen = world.Machine.GetStateInstance<ClaimRewardsState>()!;
        var common = Reward("Common", RewardIcons.Block, 3);
        var rare = Reward("Rare", RewardIcons.Star);
        var rareTwin = Reward("RareTwin", RewardIcons.Star);
        var empty = Reward("Empty", RewardIcons.Energy, 0);
        // The configuration lists reward assets per type. Coins are left out of these lists and so
        // land on the general panel.
        screen.rewardsConfig.Find(c => c.rewardType == ChestRewardType.COMMON_BLOCKS)!.rewards.Add(common);
        screen.rewardsConfig.Find(c => c.rewardType == ChestRewardType.RARE_BLOCKS)!.rewards.AddRange([rare, rareTwin, empty]);
        var coins = Reward("Coins", CurrencyIcons.Coin, 40);
        var chest = new GameObject("ShownChest");
        var finished = 0;
        screen.OnFinish = () => finished++;
        // The order handed in differs from the expected one: coins come first here but are shown
        // last, so the panel order must come from the configuration.
        world.Machine.PushState<ClaimRewardsState>(new ClaimRewardsStateStartParameter { rewards = [coins, rare, common, rareTwin, empty], spawnedChest = chest });
        world.Step(2);

        var shown = new List<(string Title, string Counts)>();
        for (var i = 0; i < 3; i++)
        {
            // Fetched again in every round, because OK moves the screen on to another panel.
            var panel = screen.connector!.CurrentPanel!.GetComponent<ClaimRewardsPanel>()!;
            var tiles = panel.itemParent!.GetComponentsInChildren<DailyRewardsItem>();
            shown.Add((panel.rewardName!.defaultText, string.Join(",", tiles.Select(t => t.countText!.Value))));
            panel.okButton!.OnClick.Invoke();
            world.Step(2);
        }
        // The two rare rewards share the star picture, so their amounts of 1 add up to x2 on one
        // tile. The empty reward on that panel adds no tile.
        Assert.Equal([("Common blocks", "x3"), ("Rare blocks", "x2"), ("Rewards", "x40")], shown);
        Assert.IsType<GameplayState>(world.Machine.currentState);
        // A GameObject converts to false once it is destroyed, although the variable still holds a
        // reference.
        Assert.False(chest);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void AStartWithNothingToShowClosesAtOnceAndStillRemovesTheChest()
    {
        using var world = new RewardScreensWorld();
        var chest = new GameObject("ShownChest");
        // The sole reward has an amount of zero, so no panel is left to show and no OK click is
        // needed to get back to gameplay.
        world.Machine.PushState<ClaimRewardsState>(new ClaimRewardsStateStartParameter { rewards = [Reward("Empty", null, 0)], spawnedChest = chest });
        world.Step(3);
        Assert.IsType<GameplayState>(world.Machine.currentState);
        Assert.False(chest);
    }

    [Fact]
    public void ALootChestIsGrantedAtOnceShownForAMomentAndThenListed()
    {
        // Equal minimum and maximum values take the chance out of the loot: 30 coins and 2 gems.
        using var world = new RewardScreensWorld(s =>
        {
            s.SetInt("loot.gold.min.chest.rare", 30);
            s.SetInt("loot.gold.max.chest.rare", 30);
            s.SetInt("loot.hard.currency.min.rare", 2);
            s.SetInt("loot.hard.currency.max.rare", 2);
        });
        // Clears earlier events, so that chestOpened can be traced to the opening below.
        world.World.Stats.DequeueToJSON();
        var chests = Manager.Get<LootChestManager>()!;
        var generated = chests.GenerateChest(LootChestManager.Rarity.RARE);
        // Blocks of every rarity come in the chest, each listed on its rarity's panel.
        var claim = world.Machine.GetStateInstance<ClaimRewardsState>()!;
        Assert.Equal([ChestRewardType.COMMON_BLOCKS, ChestRewardType.RARE_BLOCKS, ChestRewardType.LEGENDARY_BLOCKS],
            generated.rewards.OfType<BlocksUnlockReward>().Select(claim.CheckRewardType));
        chests.OpenChest(generated);
        // Checked before any step or click: the balance changes in OpenChest, and the panels
        // afterwards merely list what was paid.
        Assert.Equal((30, 2), (world.World.Coins, world.World.Gems));
        Assert.Contains("chestOpened", world.World.Stats.DequeueToJSON(), StringComparison.Ordinal);
        world.Step(2);
        // While the chest is on display a DummyState is current; the claim screen follows within
        // the step limit given below.
        Assert.IsType<DummyState>(world.Machine.currentState);
        Assert.True(world.World.Host.StepUntil(() => world.Machine.currentState is ClaimRewardsState, 200));
        var screen = world.Current<ClaimRewardsState>()!;
        Assert.NotNull(screen.spawnedChest);
        // The tier's gems have their own panel before the coins.
        var titles = new List<string>();
        // Clicks through however many panels there are. The state is checked after each click,
        // because the last OK leaves the claim screen.
        while (screen.connector!.CurrentPanel?.GetComponent<ClaimRewardsPanel>() is { } panel)
        {
            titles.Add(panel.rewardName!.defaultText);
            panel.okButton!.OnClick.Invoke();
            world.Step(2);
            if (world.Machine.currentState is not ClaimRewardsState) break;
        }
        Assert.Equal(["Gems", "Rewards"], titles);
    }

    [Fact]
    public void AChestRewardClaimedOnTheDailyScreenOpensItsChestOnlyWhenThatScreenCloses()
    {
        using var world = new RewardScreensWorld(s =>
        {
            s.SetBool(DailyRewardsModule.KeyEnable, true);
            s.SetString("daily.rewards.rewards.1", "19;1");
            // Fixes the chest's coins at 7, so the payout can be recognised in the balance.
            s.SetInt("loot.gold.min.chest.rare", 7);
            s.SetInt("loot.gold.max.chest.rare", 7);
        });
        world.Machine.PushState<DailyRewardsState>();
        world.Step(2);
        var daily = world.Current<DailyRewardsState>()!;
        daily.OnClaim();
        // The claim alone pays nothing yet, because the chest is held back while the daily screen
        // is open.
        Assert.Equal(0, world.World.Coins);
        // Leaving the state is what opens the chest, and the 7 coins arrive after it.
        daily.ExitState();
        world.Step(2);
        Assert.Equal(7, world.World.Coins);
    }
}
