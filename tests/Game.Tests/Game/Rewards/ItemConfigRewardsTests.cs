/*
 * Claims rewards that point at catalogue items and checks the matching catalogue entry afterwards.
 * Soap makes an item and adds its entry to the running game's ItemConfig, because a reward only
 * holds the item and the claim has to find the entry for it. Reward creates a reward asset and
 * lets the test fill its fields before the claim. Ownership is read from the entry and from its
 * stored ".bought" value, unlocks from the entry or the player's items.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;

namespace Game.Tests.Game.Rewards;

/// Rewards that grant catalogue items: counts, unlocks and ownership.
public sealed class ItemConfigRewardsTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    private static ItemConfig Catalogue => Manager.Get<ItemConfig>()!;

    private static (SoapItem Wrapper, ItemConfig.Item Entry) Soap(string name)
    {
        var soap = DataAsset.Create<SoapItem>();
        soap.Name = name;
        var entry = new ItemConfig.Item { item = soap };
        Catalogue.items.Add(entry);
        // Both are returned: rewards take the wrapper, while the checks need the entry.
        return (soap, entry);
    }

    private static T Reward<T>(Action<T> fill) where T : global::Common.Gameplay.Reward, new()
    {
        var reward = DataAsset.Create<T>();
        fill(reward);
        return reward;
    }

    [Fact]
    public void AnIncreaseAddsItsAmountToTheOwnedCountAndAnItemOutsideTheCatalogueGetsNothing()
    {
        var (soap, entry) = Soap("BlueSoap");
        var before = entry.GetOwnedCount(float.NaN);

        Reward<ItemIncreaseReward>(r => (r.itemToReward, r.amount) = (soap, 3)).ClaimReward();
        Assert.Equal(before + 3, entry.GetOwnedCount(float.NaN));

        // This item is never added to the catalogue, so its claim must pass without an error and
        // leave the other count alone.
        var stranger = DataAsset.Create<SoapItem>();
        stranger.Name = "Stranger";
        Reward<ItemIncreaseReward>(r => r.itemToReward = stranger).ClaimReward();
        Assert.Equal(before + 3, entry.GetOwnedCount(float.NaN));
    }

    [Theory]
    [InlineData(false, 0, false, 0)]
    [InlineData(true, 2, true, 2)]
    public void AnUnlockUnlocksAndOwnsAndCountsAsAsked(bool setAsOwned, int addCount, bool owned, int counted)
    {
        var (soap, entry) = Soap("RedSoap");

        // The amount of 9 is there to show that it is not used: the count follows addCount, 0 or
        // 2.
        Reward<ItemUnlockReward>(r => (r.itemToUnlock, r.setAsOwned, r.addCount, r.amount) = (soap, setAsOwned, addCount, 9)).ClaimReward();

        Assert.True(entry.IsUnlocked());
        // IsOwnedOrFree can also hold for a free item, so the stored purchase is checked with it.
        Assert.Equal(owned, entry.IsOwnedOrFree() && Platform.Storage.Prefs.GetInt(entry.key + ".bought", 0) == 1);
        Assert.Equal(counted, entry.GetOwnedCount(float.NaN));
    }

    [Fact]
    public void SeveralItemsAreEachOwnedAndShowTheirPictures()
    {
        var (first, firstEntry) = Soap("GreenSoap");
        var (second, secondEntry) = Soap("PinkSoap");
        var reward = Reward<ItemConfigMultipleReward>(r => r.itemWrappers = [first, second]);

        reward.ClaimReward();

        Assert.Equal(1, Platform.Storage.Prefs.GetInt(firstEntry.key + ".bought", 0));
        Assert.Equal(1, Platform.Storage.Prefs.GetInt(secondEntry.key + ".bought", 0));
        // One picture for each of the two items.
        Assert.Equal(2, reward.GetSprites().Count);
    }

    [Fact]
    public void AnOldSkinUnlocksItsThreePartsOwnsItsItemAndShowsThreePictures()
    {
        var (soap, entry) = Soap("SkinSoap");
        var reward = Reward<OldSkinReward>(r => (r.skinIndex, r.skinItem) = (1, soap));

        reward.ClaimReward();

        Assert.True(entry.IsUnlocked());
        // The parts of skin 1 are looked up by their clothes keys in the player's items, apart
        // from the catalogue entry checked above.
        Assert.All(ClothesItemData.Keys(1), key => Assert.True(PlayerData.get.playerItems.IsItemUnlocked(key)));
        Assert.Equal(3, reward.GetSprites().Count);
    }
}
