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
        Assert.Equal((2, 0), (crew.GetAmount(), other.GetAmount()));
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
        holder.SetActive(false);
        var item = holder.AddComponent<ItemInCollection>();
        (item.collection, item.comparison, item.value) = (crew, comparison, value);
        holder.SetActive(true);
        Assert.Equal(shown, holder.ActiveSelf);
    }
}
