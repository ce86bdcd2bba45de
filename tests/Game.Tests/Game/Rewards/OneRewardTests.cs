/*
 * Covers the ways a single reward item reaches the player: the one-reward screen, an object that
 * dies, a tier row that only displays, and an object whose removal opens the daily rewards.
 * CountingReward records the amount of every claim, so the tests can tell granting from showing.
 * Pushed states and destroyed objects take effect over the following frames, hence the Step calls
 * before the assertions.
 */
using Common.Managers;
using Common.UIWidgets;
using Gameplay;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.Game.Rewards;

public class OneRewardTests
{
    private static OfferpackImageText Item(CountingReward reward, int amount = 5) => OneRewardViews.ImageTextItem("Gems", reward, amount);

    [Fact]
    public void TheScreenGrantsItsItemOnceShowsItAndClosesOnAccept()
    {
        using var screens = new RewardScreensWorld();
        var reward = global::Common.Gameplay.Reward.Create<CountingReward>();
        screens.Machine.PushState<OneRewardState>(new OneRewardStateParameter { OfferPackItem = Item(reward) });
        screens.Step(2);
        var view = Assert.IsType<OneRewardState>(screens.Machine.currentState).connector!;
        // The item is granted when the screen opens, before accept is pressed. The same list after
        // closing shows that accepting does not pay a second time.
        Assert.Equal([5], reward.claims);
        Assert.NotNull(view.container!.GetComponentInChildren<OfferpackImageTextConnector>());
        view.accept!.OnClick.Invoke();
        screens.Step(2);
        Assert.IsNotType<OneRewardState>(screens.Machine.currentState);
        Assert.Equal([5], reward.claims);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void ADyingObjectHandsOutItsItemByItsChance(float chance, bool shown)
    {
        using var screens = new RewardScreensWorld();
        var reward = global::Common.Gameplay.Reward.Create<CountingReward>();
        var creature = new GameObject("Creature").AddComponent<RawardOnDie>();
        (creature.chance, creature.reward) = (chance, Item(reward));
        // Destroying the object is what triggers the roll. A winning roll opens the screen, and
        // the screen makes the claim of 5.
        GameObject.Destroy(creature.GameObject);
        screens.Step(2);
        Assert.Equal(shown, screens.Machine.currentState is OneRewardState);
        Assert.Equal(shown ? [5] : [], reward.claims);
    }

    [Fact]
    public void ARewardTierRowShowsItsPlaceAndItemsAndGrantsNothing()
    {
        using var screens = new RewardScreensWorld();
        var reward = global::Common.Gameplay.Reward.Create<CountingReward>();
        // The row is wired by hand, so container and pos must be set before Init fills them.
        var row = ViewKit.Area("Row", Manager.Get<CanvasManager>()!.canvas.Transform, Vector2.Zero, Vector2.One).AddComponent<RewardListElement>();
        row.container = (RectTransform)ViewKit.Area("Items", row.Transform, Vector2.Zero, Vector2.One).Transform;
        row.pos = ViewKit.Label("Pos", row.Transform, Vector2.Zero, Vector2.One, "", 20);
        row.Init(new RewardListData { pos = 3, items = [Item(reward), Item(reward)] });
        Assert.Equal("3", row.pos.Value);
        Assert.Equal(2, row.container.GetComponentsInChildren<OfferpackImageTextConnector>().Length);
        Assert.Empty(reward.claims);
        Assert.IsAssignableFrom<TypedListElement<RewardListData>>(row);
    }

    [Fact]
    public void LeavingAnObjectOpensTheDailyRewardsWhileTodaysWaits()
    {
        var dataDir = Directory.CreateTempSubdirectory("one-reward").FullName;
        // The world is declared inside the try, so it is disposed before the finally block deletes
        // the directory it uses.
        try
        {
            using var screens = new RewardScreensWorld(s =>
            {
                s.SetBool(DailyRewardsModule.KeyEnable, true);
                s.SetString("daily.rewards.rewards.1", "8;1");
            }, dataDir);
            // Precondition: with no reward waiting, the destroyed object would have nothing to
            // open.
            Assert.True(screens.World.Daily.hasRewardToday);
            var holder = new GameObject("Holder");
            holder.AddComponent<RunDailyRewardsOnDestroy>();
            GameObject.Destroy(holder);
            screens.Step(3);
            Assert.IsType<DailyRewardsState>(screens.Machine.currentState);
        }
        finally
        {
            Directory.Delete(dataDir, true);
        }
    }
}
