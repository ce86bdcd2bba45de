/*
 * Tests the rewards that choose among others. CountingReward instances stand as the possible
 * choices and record their claims, so each test reads from them which choice was granted.
 * RandomReward takes either a plain list or a weighted one whose weights settings can override;
 * RandomNotClaimedReward skips what was already claimed.
 */
using Gameplay;

namespace Game.Tests.Game.Rewards;

/// Random rewards: the rolled choice is the one granted, remote weights, the weight key and one-time rewards one by one.
public sealed class RandomRewardTests
{
    [Fact]
    public void TheIconShowsTheRollThatTheNextClaimGrants()
    {
        using var world = new RewardsWorld();
        var a = world.Reward<CountingReward>("A", "a");
        var b = world.Reward<CountingReward>("B", "b");
        a.defaultSprite = RewardIcons.Chest;
        b.defaultSprite = RewardIcons.Star;
        var random = world.Reward<RandomReward>("Box", "box");
        random.showRewardSprite = true;
        random.possibleRewards = [new RewardWrapper(a, 2), new RewardWrapper(b, 3)];
        // Twenty rounds give both choices a chance to come up.
        for (var i = 0; i < 20; i++)
        {
            var shown = random.baseSprite;
            // Reading the icon again must not roll again, or the icon and the claim could differ.
            Assert.Same(shown, random.baseSprite);
            var (expected, amount) = shown == a.defaultSprite ? (a, 2) : (b, 3);
            random.ClaimReward();
            Assert.Equal([amount], expected.claims);
            // Cleared after each round, so that the next check sees just one claim.
            a.claims.Clear();
            b.claims.Clear();
        }
    }

    [Fact]
    public void ARemoteWeightOfZeroTakesAnEntryOutAndItsKeyNamesBothAssetsAndTheAmount()
    {
        // The key is built from the lower-cased asset names and the amount: DailyBox, Coins and
        // 100 give dailybox.coins100.
        using var world = new RewardsWorld(s => s.SetFloat("reward.probability.dailybox.coins100", 0f));
        var coins = world.Reward<CountingReward>("Coins", "soft");
        var gems = world.Reward<CountingReward>("Gems", "hard");
        var random = world.Reward<RandomReward>("DailyBox", "box");
        var first = new RewardWithProbability { reward = new RewardWrapper(coins, 100), probability = 5f };
        random.rewardsWithProbability = [first, new RewardWithProbability { reward = new RewardWrapper(gems, 1), probability = 1f }];
        Assert.Equal("reward.probability.dailybox.coins100", random.GetProbabilityKey(first));
        // The authored weights of 5 to 1 would favour coins; with the remote 0 all 30 claims go to
        // gems.
        for (var i = 0; i < 30; i++) random.ClaimReward();
        Assert.Empty(coins.claims);
        Assert.Equal(30, gems.claims.Count);
    }

    [Fact]
    public void NotClaimedRewardsAreHandedOutOnceEachAndThenTheListCountsAsClaimed()
    {
        using var world = new RewardsWorld();
        var once = Enumerable.Range(0, 3).Select(i => { var r = world.Reward<CountingReward>("R" + i, "r" + i); r.once = true; return r; }).ToList();
        var random = world.Reward<RandomNotClaimedReward>("Set", "set");
        random.rewards = [.. once];
        for (var i = 0; i < 3; i++)
        {
            // Checked before each of the three claims, so the set may count as claimed only after
            // the last one.
            Assert.False(random.Claimed());
            random.ClaimReward();
        }
        Assert.All(once, r => Assert.Single(r.claims));
        Assert.True(random.Claimed());
    }
}
