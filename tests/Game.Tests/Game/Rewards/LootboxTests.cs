/*
 * Drives lootboxes through the real opening screen in a RewardScreensWorld. Opening a box pushes
 * SimpleLootboxOpeningState with the picked rewards as its parameter, and the picks are paid when
 * that state is popped. While the screen is open, a key in Prefs records the unpaid picks, which
 * lets a later world on the same data directory pay them. State changes need frames, so each push
 * or pop is followed by Step before anything is asserted.
 */
using Common.Managers;
using Gameplay;
using Platform.Storage;
using States;

namespace Game.Tests.Game.Rewards;

/// Lootboxes: group picks or the default count, the remote count key, grants when the screen closes and after a quit.
public sealed class LootboxTests : IDisposable
{
    /// <summary>
    /// Shared by the two worlds of the quit test, since the saved picks must outlive the first one.
    /// </summary>
    private readonly string dataDir = Directory.CreateTempSubdirectory("lootbox").FullName;

    public void Dispose() => Directory.Delete(dataDir, true);

    private static SimpleLootbox Box(RewardScreensWorld world) => ((LootboxReward)world.Registry.GetRewardObject("lootbox")!).lootbox!;

    private static RewardWithProbability Entry(global::Common.Gameplay.Reward reward, int amount) => new() { reward = new RewardWrapper(reward, amount), probability = 1f };

    [Theory]
    [InlineData("reward")]
    [InlineData("pickup")]
    public void TheRewardKindAndTheWorldPickupOpenTheirBoxesScreen(string opener)
    {
        using var world = new RewardScreensWorld();
        var box = Box(world);
        if (opener == "reward")
        {
            var reward = DataAsset.Create<SimpleLootboxReward>();
            reward.lootbox = box;
            reward.ClaimReward();
        }
        else
        {
            var pickup = DataAsset.Create<SinglePickupBehaviorOpenLootbox>();
            pickup.toOpen = box;
            Assert.Equal(1, pickup.GetAmount());
            pickup.OnPickup(5);
        }
        world.Step(2);
        var screen = world.Current<SimpleLootboxOpeningState>();
        Assert.NotNull(screen);
        Assert.Same(box.lootboxGraphicTemplate, screen.parameter!.lootboxTemplate);
    }

    [Fact]
    public void OneGroupFallsBackToTheRemoteCountOfPicksAndThreeGroupsGiveOneEachInOrder()
    {
        // The remote count is stored as text under the prefix plus the box's name.
        using var world = new RewardScreensWorld(s => s.SetString(SimpleLootbox.CountKeyPrefix + "StarterBox", "2"));
        var box = Box(world);
        var coins = world.Registry.GetRewardObject("soft")!;
        var gems = world.Registry.GetRewardObject("hard")!;
        var exp = world.Registry.GetRewardObject("exp")!;
        // One group with a single entry still yields two picks, so the same entry can be drawn
        // more than once.
        box.rewardGroups = [new LootboxRewardGroup { rewardsWithProbability = [Entry(gems, 1)] }];
        box.Open();
        world.Step(2);
        Assert.Equal(2, world.Current<SimpleLootboxOpeningState>()!.parameter!.rewards.Count);
        world.Machine.PopState();
        world.Step(2);

        // With three groups the count of 2 no longer applies: each group gives one pick, in group
        // order, with its own amount.
        box.rewardGroups = [new() { rewardsWithProbability = [Entry(coins, 1)] }, new() { rewardsWithProbability = [Entry(gems, 2)] }, new() { rewardsWithProbability = [Entry(exp, 3)] }];
        Assert.Equal([(coins, 1), (gems, 2), (exp, 3)], box.GetRewardsFromGroups().Select(w => (w.reward!, w.amount)));
    }

    [Fact]
    public void PicksAreGrantedWhenTheScreenClosesAndTheCountShowsAboveOne()
    {
        using var world = new RewardScreensWorld();
        var coins = world.Registry.GetRewardObject("soft")!;
        Box(world).Open([new RewardWrapper(coins, 1), new RewardWrapper(coins, 7)]);
        world.Step(2);
        var tiles = world.Current<SimpleLootboxOpeningState>()!.connectorScript!.rewardUISpawnPoint!.GetComponentsInChildren<SimpleLootboxRewardItem>();
        // The first tile has amount 1 and hides its count; the second has 7 and shows it.
        Assert.Equal([false, true], tiles.Select(t => t.countHolder!.ActiveSelf));
        Assert.Equal(0, world.World.Coins);
        world.Machine.PopState();
        world.Step(2);
        // Both picks are paid on closing, 1 + 7 = 8, and the pending key goes with them so that
        // the next start does not pay again.
        Assert.Equal(8, world.World.Coins);
        Assert.False(Prefs.HasKey(SimpleLootboxManager.PendingKey));
    }

    [Fact]
    public void PicksOfAScreenLeftOpenAtQuitAreGrantedAtTheNextStart()
    {
        // Leaving this block disposes the world with the screen still open, which stands for
        // quitting. It has to end before the second world starts on the same directory.
        using (var world = new RewardScreensWorld(dataDir: dataDir))
        {
            Box(world).Open([new RewardWrapper(world.Registry.GetRewardObject("soft")!, 9)]);
            world.Step(2);
            Assert.True(Prefs.HasKey(SimpleLootboxManager.PendingKey));
        }
        using (var world = new RewardScreensWorld(dataDir: dataDir))
        {
            // Paid during start-up, without any screen being opened in this world.
            Assert.Equal(9, world.World.Coins);
            Assert.False(Prefs.HasKey(SimpleLootboxManager.PendingKey));
        }
    }
}
