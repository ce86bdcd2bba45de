/*
 * Plays the main scene up to gameplay and looks at the chest overlay that DailyChestManager keeps
 * as its running instance. The clock has to be moved before ToGameplay, so that the world is
 * entered with the chest already ready or still cooling down. One test checks whether and where
 * the overlay shows, the other presses its button and follows the coins and the removal.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using Platform.Diagnostics;

namespace Game.Tests.Game.Rewards;

/// The daily chest on the world's HUD in the running game: there while ready, gone once opened.
public sealed class DailyChestHudRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    private static DailyChestManager Chest => Manager.Get<DailyChestManager>()!;

    private static void WaitForTheChest()
    {
        WallClock.Advance(TimeSpan.FromSeconds(31));
        Assert.True(Chest.IsChestReadyToOpen());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReadyChestWaitsOnTheHudAndOnlyThen(bool ready)
    {
        // A first chest comes one cooldown after the first start.
        Assert.False(Chest.IsChestReadyToOpen());
        // Without this wait the chest is still in its first cooldown when play begins.
        if (ready) WaitForTheChest();
        run.ToGameplay();
        run.Step(0.5f);

        var overlay = Chest.runningInstance?.GetComponent<DailyChestUI>();
        var onHud = overlay != null && overlay.hideAfterOpen && overlay.graphicsTemplate!.ActiveSelf;
        Assert.Equal(ready, onHud);
        // With no ready chest the overlay may be null, so its anchor is read only in the ready
        // case.
        if (!ready) return;
        Assert.Equal(global::States.QuestDrawerModule.ChestPosition, ((Platform.UI.RectTransform)overlay!.Transform).AnchorMin);
    }

    [Fact]
    public void TheHudsChestPaysOnceAndLeavesAfterItOpened()
    {
        // The answer is dropped; the chest is asked once before the clock moves, as in the test
        // above.
        Chest.IsChestReadyToOpen();
        WaitForTheChest();
        run.ToGameplay();
        run.Step(0.5f);
        var overlay = Chest.runningInstance!.GetComponent<DailyChestUI>()!;
        // Read before the click, so the check below sees only what this chest paid.
        var coins = Manager.Get<AbstractSoftCurrencyManager>()!.GetCurrencyAmount();

        overlay.chestButton!.OnClick.Invoke();
        Chest.DestroyCurrentInstanceIfShould();
        run.Step(0.2f);

        Assert.Equal(coins + Chest.GetLastReward(), Manager.Get<AbstractSoftCurrencyManager>()!.GetCurrencyAmount());
        Assert.True(Chest.runningInstance == null);
    }
}
