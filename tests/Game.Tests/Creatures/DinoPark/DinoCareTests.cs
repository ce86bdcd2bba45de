/*
 * Checks the park's care economy on a headless engine that holds one ItemConfig under a Managers
 * root, with no world and no player. The constructor clears the stored stock, fills the catalogue
 * and adds ManagersContainer last, when its child is already in place. Tests then reach a food
 * either through its catalogue entry or through the FoodItem inside it, and expect both to give
 * the same count. Dispose clears the stock again before it shuts the host down, so counts changed
 * by one test don't reach the next.
 */
using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Platform.Storage;
using States;

namespace Game.Tests.Creatures.DinoPark;

/// The park's care economy: what an eaten piece pays, where a food's count starts, what a shop good gives.
public sealed class DinoCareTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly ItemConfig catalogue;

    public DinoCareTests()
    {
        Clear();
        var root = new GameObject("Managers");
        var obj = new GameObject(nameof(ItemConfig));
        obj.Transform.SetParent(root.Transform, false);
        catalogue = obj.AddComponent<ItemConfig>();
        DinoParkContent.Fill(catalogue);
        root.AddComponent<ManagersContainer>();
    }

    public void Dispose()
    {
        Clear();
        host.Dispose();
    }

    private static void Clear()
    {
        // ToList takes the keys before the first is deleted, so the loop doesn't walk a collection
        // that it is changing.
        foreach (var key in Prefs.KeysStartingWith(AutoRefreshingStock.PREFIX).ToList()) Prefs.DeleteKey(key);
        // The stock is reached through static calls that don't belong to this instance, so both
        // foods are also removed by name.
        AutoRefreshingStock.RemoveItem(DinoParkContent.LEAVES);
        AutoRefreshingStock.RemoveItem(DinoParkContent.FRUIT);
    }

    /// <summary>
    /// An unknown name fails here on the null entry, and a good that is not a food, such as soap,
    /// fails on the cast.
    /// </summary>
    private FoodItem Food(string name) => (FoodItem)catalogue.GetItem(name, false)!.item!;

    /// <summary>
    /// Progress 0.75 doubles to 1.5 and rounds up to 2, while 1.25 doubles to 2.5 and rounds down
    /// to the same 2.
    /// </summary>
    [Theory]
    [InlineData(10f, 20, 20)]
    // 0.5 rounds to the even 0: no pickup at all.
    [InlineData(0.25f, 0, 0)]
    [InlineData(0.75f, 2, 2)]
    [InlineData(1.25f, 2, 2)]
    [InlineData(17f, 34, 34)]
    public void AnEatenPieceOrAWashedBatchPaysTwiceItsProgressRoundedHalfToEven(float progress, int soft, int bones) =>
        Assert.Equal((soft, bones), DinoFeedingStateBase.RewardsFor(progress));

    [Fact]
    public void AFoodStartsAtTenPiecesWhicheverScreenTouchesItFirst()
    {
        // The shop reads the catalogue entry first; the feeding screen then sees the same ten.
        Assert.Equal(10, catalogue.GetItem(DinoParkContent.LEAVES, false)!.GetOwnedCount(float.NaN));
        Assert.Equal(10, Food(DinoParkContent.LEAVES).GetOwnedCount());
        // Fruit is touched through the food first and through its entry afterwards, the reverse of
        // the leaves above.
        Assert.Equal(10, Food(DinoParkContent.FRUIT).GetOwnedCount());
        Food(DinoParkContent.FRUIT).ChangeOwnedCountBy(-1);
        Assert.Equal(9, catalogue.GetItem(DinoParkContent.FRUIT, false)!.GetOwnedCount(float.NaN));
    }

    [Fact]
    public void AShopGoodIsFoundByItsNameSoldInOnesAndABoughtFoodAddsToItsStock()
    {
        var good = new GameObject("Good").AddComponent<DinoShopItem>();
        // The name must be set before the good is asked anything, since it is what leads to the
        // catalogue entry.
        good.goodName = DinoParkContent.LEAVES;

        Assert.Equal((1, true, 10), (good.amountToGet, good.ShouldShowCount(), good.GetCount()));
        good.OnBuySuccess();
        Assert.Equal(11, Food(DinoParkContent.LEAVES).GetOwnedCount());
        Assert.Same(Food(DinoParkContent.LEAVES), good.itemToBuy);
    }

    [Fact]
    public void ABoughtSoapAddsToItsCount()
    {
        var good = new GameObject("Good").AddComponent<DinoShopItem>();
        good.goodName = DinoParkContent.SOAP;
        // Soap's starting count is not fixed by this class, so the test compares with the count
        // before the purchase.
        var before = good.GetCount();
        good.OnBuySuccess();
        Assert.Equal(before + 1, good.GetCount());
        Assert.False(good.ShouldShowCount());
    }

    [Fact]
    public void AFoodCounterShowsTheFoodAndFollowsItsCount()
    {
        var fruit = Food(DinoParkContent.FRUIT);
        var obj = new GameObject("Counter");
        var counter = obj.AddComponent<FoodItemCounter>();
        counter.itemIcon = new GameObject("Icon").AddComponent<Platform.UI.Image>();
        counter.itemCount = new GameObject("Count").AddComponent<Platform.UI.Text>();
        counter.tracked = fruit;
        // The counter draws during a step, so its text is read after one, here and after the
        // change from 10 to 7.
        host.Step();
        Assert.Same(fruit.GetSprite(), counter.itemIcon.Sprite);
        Assert.Equal("10", counter.itemCount.Value);

        fruit.ChangeOwnedCountBy(-3);
        host.Step();
        Assert.Equal("7", counter.itemCount.Value);
    }
}
