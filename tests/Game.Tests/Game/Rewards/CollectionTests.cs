/*
 * Raises the counts of freshly made collection assets through a reward, direct calls and the
 * collect popup, then checks the count and what depends on it. A test first opens a world, then
 * makes its collections with the Collection helper, whose name argument separates one count from
 * another. The scene-object tests put the count in place before they activate anything, because
 * the component is judged by the active state its holder is left in. The popup test needs the
 * larger screens world, as it also watches which state the machine is in.
 */
using Gameplay;

namespace Game.Tests.Game.Rewards;

/// Collections count under their asset's name; a one-time collection is had once; objects show by the count.
public sealed class CollectionTests
{
    private static T Collection<T>(string name) where T : CollectionObject, new()
    {
        var collection = DataAsset.Create<T>();
        collection.Name = name;
        return collection;
    }

    [Fact]
    public void EachAssetCountsUnderItsOwnNameAndARewardAddsOne()
    {
        using var world = new RewardsWorld();
        var crew = Collection<CollectionObject>("Crew");
        var other = Collection<CollectionObject>("Shells");
        var reward = world.Reward<CollectionReward>("CrewReward", "crew");
        reward.collectionObject = crew;
        reward.ClaimReward();
        crew.Collect();
        // Crew has one from the reward and one from the direct Collect; Shells, never collected,
        // must stay at zero.
        Assert.Equal((2, 0), (crew.GetAmount(), other.GetAmount()));
        // A plain collection can be rewarded again, so having a count does not make its reward
        // claimed; the one-time collection below does.
        Assert.False(reward.Claimed());

        var once = Collection<OnceTimeCollection>("Captain");
        reward.collectionObject = once;
        reward.ClaimReward();
        Assert.True(reward.Claimed());
    }

    [Theory]
    [InlineData(ItemInCollection.ComparisonType.More, 2, false)]
    [InlineData(ItemInCollection.ComparisonType.More, 1, true)]
    [InlineData(ItemInCollection.ComparisonType.Less, 3, true)]
    [InlineData(ItemInCollection.ComparisonType.Equal, 2, true)]
    [InlineData(ItemInCollection.ComparisonType.NotEqual, 2, false)]
    public void AnObjectInACollectionStaysOnlyWhileItsComparisonHolds(ItemInCollection.ComparisonType comparison, int value, bool shown)
    {
        using var world = new RewardsWorld();
        var crew = Collection<CollectionObject>("Crew");
        crew.Collect();
        crew.Collect();
        var holder = new GameObject("Statue");
        // Inactive first, so that the component has its collection, comparison and value before
        // activation.
        holder.SetActive(false);
        var item = holder.AddComponent<ItemInCollection>();
        (item.collection, item.comparison, item.value) = (crew, comparison, value);
        holder.SetActive(true);
        // With a count of 2, More than 1 holds and the statue stays, while More than 2 fails and
        // it is switched off.
        Assert.Equal(shown, holder.ActiveSelf);
    }

    [Fact]
    public void APileShowsOneObjectMoreForEachCountAboveItsValue()
    {
        using var world = new RewardsWorld();
        var coins = Collection<CollectionObject>("Coins");
        for (var i = 0; i < 3; i++) coins.Collect();
        var pile = Enumerable.Range(0, 5).Select(i =>
        {
            var holder = new GameObject("Coin " + i);
            holder.SetActive(false);
            // All five coins get the same settings, so only their place in the pile can tell them
            // apart.
            var item = holder.AddComponent<CumulateInCollection>();
            (item.collection, item.comparison, item.value) = (coins, ItemInCollection.ComparisonType.NotEqual, 1);
            return holder;
        }).ToList();
        foreach (var coin in pile) coin.SetActive(true);
        // Three collected against a value of 1 is two above it, and one more makes three coins
        // shown.
        Assert.Equal([true, true, true, false, false], pile.Select(c => c.ActiveSelf));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void CollectingWithThePopupCountsAndOpensItUnlessAOneTimeCollectionWasHad(bool once, int count)
    {
        using var screens = new RewardScreensWorld();
        var crew = once ? Collection<OnceTimeCollection>("Captain") : Collection<CollectionObject>("Sailor");
        crew.CollectWithPopup();
        screens.Step(2);
        Assert.IsType<global::States.CollectState>(screens.Machine.currentState);
        // The first popup is closed before collecting again, so a CollectState at the end can only
        // come from the second call.
        screens.Machine.PopState();
        screens.Step(2);
        crew.CollectWithPopup();
        screens.Step(2);
        Assert.Equal(count, crew.GetAmount());
        Assert.Equal(!once, screens.Machine.currentState is global::States.CollectState);
    }
}
