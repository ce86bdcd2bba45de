using Game.Tests.Game.Rewards;
using Gameplay;

namespace Game.Tests.Player.Appearance;

/// Whole blocky skins in the item catalogue: their picture, and the clothes pages counting them as opened first.
public sealed class OldSkinItemTests : IDisposable
{
    private readonly RewardsWorld world = new(extend: root =>
    {
        var catalogue = RewardsWorld.AddChild<ItemConfig>(root);
        catalogue.items.AddRange(Enumerable.Range(0, 3).Select(i => new ItemConfig.Item { item = Skin("Skin " + i, i) }));
        catalogue.items.Add(new ItemConfig.Item { item = DataAsset.Create<SoapItem>() });
    });

    public void Dispose()
    {
        PlayerData.get.Dispose();
        world.Dispose();
    }

    private static OldSkinItem Skin(string name, int index)
    {
        var item = DataAsset.Create<OldSkinItem>();
        (item.Name, item.skinIndex) = (name, index);
        return item;
    }

    [Theory]
    // 9999 free, two per ad: three skin items put the pages' batches three ids on, one and a half batches.
    [InlineData(10001, 2, 0)]
    [InlineData(10002, 2, 1)]
    [InlineData(10003, 3, 1)]
    [InlineData(10004, 3, 2)]
    public void ThePagesCountTheCataloguesSkinItemsBeforeTheirIds(int id, int cellAds, int pageAds)
    {
        Assert.Equal(3, ClothesUnlock.SkinItems.Count);
        Assert.Equal((cellAds, pageAds), (ClothesUnlock.AdsNeededForItem(id), ClothesUnlock.TabAdsNeededForItem(id)));
    }

    [Fact]
    public void ASkinItemIsPicturedByItsHeadAndNothingPastTheList()
    {
        var skins = new GameObject("Skins").AddComponent<SkinList>();
        skins.possibleSkins = SkinPainter.Skins();
        skins.Init();
        var item = Skin("Knight", 1);
        Assert.Equal("Knight", item.GetName());
        Assert.Same(skins.getSprite(BodyPart.Head, 1), item.GetSprite());
        Assert.Null(Skin("Ghost", skins.possibleSkins.Count).GetSprite());
    }
}
