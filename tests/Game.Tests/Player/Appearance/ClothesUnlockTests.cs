/*
 * Pins down the price of clothes in watched ads, and the way unlocks change it, through numbers
 * kept in preferences and player data. Ids up to 9998 are free, and each pair above costs one ad
 * more. A test writes the counters first and then asks ClothesUnlock, which works from them.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.Player.Appearance;

/// The clothes unlock arithmetic under the shipped settings: 9999 free, two more per watched ad.
public sealed class ClothesUnlockTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        // The player data is reached through a static, so unlocked items could carry over into the
        // next test if it were not disposed.
        PlayerData.get.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// Id 9999 and 10000 cost 1, 10001 and 10002 cost 2, and each watched ad takes 1 off. Owning
    /// all clothes counts as 99999 ads, so 10001 gives 2 - 99999 = -99997; the result is not cut
    /// off at zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 9998, 0)]
    [InlineData(0, 0, 9999, 1)]
    [InlineData(0, 0, 10000, 1)]
    [InlineData(0, 0, 10001, 2)]
    [InlineData(0, 0, 10002, 2)]
    [InlineData(1, 0, 9999, 0)]
    [InlineData(1, 0, 10000, 0)]
    [InlineData(1, 0, 10001, 1)]
    [InlineData(0, 1, 10001, -99997)]
    public void EachWatchedAdOpensTheNextBatchOfTwo(int watched, int allClothes, int id, int ads)
    {
        Prefs.SetInt(ClothesReward.CounterKey, watched);
        Prefs.SetInt(UnlockFamilyItemData.ALL_CLOTHES_KEY, allClothes);
        Assert.Equal(ads, ClothesUnlock.AdsNeededForItem(id));
        Assert.Equal(ads, ClothesUnlock.GetValueForClothes(BodyPart.Body, id));
    }

    /// <summary>
    /// The index is 9997 plus 2 per watched ad, so 3 ads give 10003. With all clothes it is 9997 +
    /// 2 * 99999, the same number as in the last row.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 9997)]
    [InlineData(1, 0, 9999)]
    [InlineData(3, 0, 10003)]
    [InlineData(0, 1, 9999 + 2 * 99998)]
    public void TheFreeIndexIsWhereTheNextAdStarts(int watched, int allClothes, int index)
    {
        Prefs.SetInt(ClothesReward.CounterKey, watched);
        Prefs.SetInt(UnlockFamilyItemData.ALL_CLOTHES_KEY, allClothes);
        Assert.Equal(index, ClothesUnlock.FreeIndex());
    }

    [Fact]
    public void AnUnlockedItemIsWorthNothingWhateverItsAds()
    {
        Assert.Equal(2, ClothesUnlock.GetValueForClothes(BodyPart.Legs, 10001));
        var key = PlayerData.get.playerItems.OnItemUnlock(BodyPart.Legs, 10001, save: true);
        Assert.Equal("10001.Legs", key);
        Assert.Equal(0, ClothesUnlock.GetValueForClothes(BodyPart.Legs, 10001));
        // The unlock is stored by id and body part together, so the same id on the head keeps its
        // price.
        Assert.Equal(2, ClothesUnlock.GetValueForClothes(BodyPart.Head, 10001));
    }
}
