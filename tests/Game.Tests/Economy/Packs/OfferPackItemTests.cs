/*
 * Covers single pack items, meaning the amount they grant and the pictures they show, and also the
 * number of ads a pet costs. Item builds an item around a PicturedReward, which records the
 * claimed amounts and offers two sprites. Each test opens an AdsWorld before it touches items or
 * Prefs, and the amount test passes its remote setting in there.
 */
using Game.Tests.Economy.Ads;
using Gameplay;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Game.Tests.Economy.Packs;

public class OfferPackItemTests
{
    /// <summary>
    /// Shared by all rewards here, so a test can compare the shown sprites by reference.
    /// </summary>
    private static readonly Sprite[] Pictures = [.. Enumerable.Range(0, 2).Select(_ => Sprite.Create(new Texture2D(2, 2)))];

    private sealed class PicturedReward : global::Common.Gameplay.Reward
    {
        public readonly List<int> claims = [];

        // Claims go to a copy, which keeps this delegate and so reports to the original's list.
        public Action<int> record;

        public PicturedReward() => record = claims.Add;

        public override void ClaimReward() => record(amount);

        public override List<Sprite?> GetSprites() => [.. Pictures];
    }

    private static T Item<T>(string name, int amount) where T : OfferPackItem, new()
    {
        var item = DataAsset.Create<T>();
        item.Name = name;
        item.reward = new RewardWrapper(DataAsset.Create<PicturedReward>(), amount);
        return item;
    }

    /// <summary>
    /// The setting is stored under the lower-case "gemsbig" and still applies to "GemsBig".
    /// "GemsSmall" has no setting and keeps its 10. The amount is checked on the item too, since
    /// the remote value replaces the authored one there and not just in the claim.
    /// </summary>
    [Theory]
    [InlineData("GemsBig", 25)]
    [InlineData("GemsSmall", 10)]
    public void TheRemoteItemConfigurationSetsTheAmountForGoodAndAbsentKeepsTheAuthoredOne(string name, int granted)
    {
        using var world = new AdsWorld(s => s.SetString(OfferPackItem.AMOUNT_KEY_PREFIX + "gemsbig", "25"));
        var item = Item<OfferpackItemOne>(name, 10);
        item.Unlock();
        Assert.Equal([granted], ((PicturedReward)item.reward.reward!).claims);
        Assert.Equal(granted, item.reward.amount);
    }

    [Fact]
    public void FourPicturesShowWhatTheRewardHasAndHideTheRest()
    {
        using var world = new AdsWorld();
        var item = Item<OfferpackItemFour>("Four", 1);
        // The template has four pictures while the reward has two sprites, so the last two must be
        // switched off and not left blank.
        item.template = Templates.Build("Four", root =>
        {
            var view = root.AddComponent<OfferpackFourImage>();
            Image Picture(string n) => global::Scenes.ViewKit.Picture(n, root.Transform, Vector2.Zero, Vector2.One, Color.White);
            (view.image1, view.image2, view.image3, view.image4) = (Picture("1"), Picture("2"), Picture("3"), Picture("4"));
        }).GetComponent<OfferpackFourImage>();
        var container = (RectTransform)global::Scenes.ViewKit.FullScreen("Container").Transform;
        item.InstantiateFront(container);
        item.SetUp();
        var shown = item.connector!;
        Assert.Equal([Pictures[0], Pictures[1]], new[] { shown.image1!.Sprite, shown.image2!.Sprite });
        Assert.Equal([true, true, false, false], new[] { shown.image1, shown.image2, shown.image3, shown.image4 }.Select(i => i!.GameObject.ActiveSelf));
        Assert.False(item.InstantiateBack(container));
        Assert.False(Item<OfferpackItemOneToFour>("NoBack", 1).InstantiateBack(container));
    }

    /// <summary>
    /// The results fit pet number less 2 less ads watched: pet 4 after one ad gives 1, and pets 0
    /// to 2 start at zero or below. With the override on, pet 9 gives 7 less 99999, which is
    /// -99992.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, -2)]
    [InlineData(3, 0, false, 1)]
    [InlineData(4, 1, false, 1)]
    [InlineData(3, 1, false, 0)]
    [InlineData(9, 0, true, -99992)]
    public void PetsCostOneAdEachAfterTheFreeOnes(int pet, int watched, bool everyPetFree, int adsNeeded)
    {
        using var world = new AdsWorld();
        global::Platform.Storage.Prefs.SetInt(CustomizationPetsTabFragment.WATCHED_ADS_KEY, watched);
        global::Platform.Storage.Prefs.SetInt(CustomizationPetsTabFragment.OVERRIDE_KEY, everyPetFree ? 1 : 0);
        Assert.Equal(adsNeeded, CustomizationPetsTabFragment.AdsNeededForPet(pet));
    }
}
