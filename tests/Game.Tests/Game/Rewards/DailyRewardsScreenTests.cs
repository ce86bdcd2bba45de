/*
 * Opens the daily rewards screen on day one of a streak, claims through it and checks what the
 * player received. Boot writes the reward texts and builds a world over the test's own data
 * folder, and Open pushes the state and steps until its connector can be read. OnClaim does the
 * granting, and the manager then remembers that today is claimed. Further tests cover the start
 * popup's conditions, the layout of a full week, and a second world on the same folder as a
 * restart.
 */
using Common.Managers;
using Common.Model;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.Game.Rewards;

/// The daily rewards screen: today's tile, one grant per day whatever the order of claim and exit, and grouped tiles.
public sealed class DailyRewardsScreenTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("daily").FullName;

    public void Dispose() => Directory.Delete(dataDir, true);

    private RewardScreensWorld Boot(string dayOne) => new(s => Enable(s, dayOne), dataDir);

    private static void Enable(Settings s, string dayOne)
    {
        s.SetBool(DailyRewardsModule.KeyEnable, true);
        s.SetString("daily.rewards.rewards.1", dayOne);
        // Days 1 and 3 are the ones given a reward here, which makes two day tiles.
        s.SetString("daily.rewards.rewards.3", "22;50");
    }

    private static DailyRewardsState Open(RewardScreensWorld world)
    {
        world.Machine.PushState<DailyRewardsState>();
        // The pushed state is looked up only after these steps.
        world.Step(2);
        return world.Current<DailyRewardsState>()!;
    }

    [Theory]
    [InlineData("8;5", 500, 1, 5)]
    // Above five, one claim takes the count as its amount.
    [InlineData("8;6", 6, 1, 6)]
    [InlineData("8;1", 100, 1, 1)]
    public void AClaimGrantsTodaysRewardOnceAndGroupsItsPictures(string dayOne, int coins, int tiles, int count)
    {
        using var world = Boot(dayOne);
        var screen = Open(world);
        var view = screen.connector!;
        Assert.Equal(2, view.dayTabItems.Count);
        Assert.True(view.dayTabItems[0].glow!.GameObject.ActiveSelf);
        screen.OnClaim();
        // The second claim, and the exit below, must add nothing to the coins.
        screen.OnClaim();
        // A count of 5 is five claims of 100 coins, so 500; a count of 6 is one claim with amount
        // 6, so 6 coins.
        Assert.Equal(coins, world.World.Coins);
        Assert.Equal(tiles, view.claimedTabItems.Count);
        // A single piece shows no count; five show "x5" on one shared tile.
        Assert.Equal(count > 1 ? "x" + count : "", view.claimedTabItems[0].countText!.Value);
        screen.ExitState();
        world.Step(2);
        Assert.Equal(coins, world.World.Coins);
        Assert.True(world.World.Daily.hasClaimedToday);
    }

    [Theory]
    [InlineData("27;1", 300)]
    [InlineData("27;600", 600)]
    public void ADayOfFreeFlyingFliesForItsSeconds(string dayOne, float seconds)
    {
        using var world = Boot(dayOne);
        Open(world).OnClaim();
        // A count of 1 gives 300 seconds, while 600 is taken as the seconds themselves; up to five
        // may have run off by now.
        Assert.InRange(GlobalSettings.GetFlyingModeTimeLeft(), seconds - 5, seconds);
    }

    [Fact]
    public void ADayWithoutFreeFlyingEndsTheStoredFreeFlying()
    {
        using var world = Boot("30;1");
        // Free flying is stored as on beforehand, so the claim of another reward has something to
        // end.
        Platform.Storage.Prefs.SetInt(GlobalSettings.TempFreeFlyingKey, 1);
        Open(world).OnClaim();
        Assert.False(GlobalSettings.IsTempFreeFlyingEnabled());
    }

    [Theory]
    [InlineData("43;1", false, true)]
    [InlineData("42;1", true, false)]
    public void ADayOfTheBoneBonusSwitchesTheParksEarningsBonus(string dayOne, bool before, bool after)
    {
        using var world = Boot(dayOne);
        // Starts from the opposite of the expected value, so the check fails if the claim leaves
        // the bonus alone.
        HabitatManager.EarningsBonusActive = before;
        Open(world).OnClaim();
        Assert.Equal(after, HabitatManager.EarningsBonusActive);
    }

    [Fact]
    public void LeavingBeforeTheClaimGrantsNothingAndTheRewardStaysDue()
    {
        using var world = Boot("8;100");
        Open(world).ExitState();
        world.Step(2);
        // The exit pays nothing and does not mark the day as claimed, so the same day can be
        // opened again below.
        Assert.Equal((0, true), (world.World.Coins, world.World.Daily.hasRewardToday));
        var again = Open(world);
        again.OnClaim();
        Assert.Equal(100, world.World.Coins);
    }

    [Theory]
    [InlineData(false, true)]
    // The delayed window opens the screen itself once the player is in the world, never as a start popup.
    [InlineData(true, false)]
    public void TheStartPopupAsksForTheDailyRewardsOnlyWhenOneIsDueAndNotDelayed(bool delayed, bool shown)
    {
        using var world = new RewardScreensWorld(s =>
        {
            Enable(s, "8;5");
            s.SetBool(DailyRewardsModule.KeyDelayedWindow, delayed);
        }, dataDir);
        var popup = DataAsset.Create<DailyRewardsReq>();
        Assert.Equal(shown, popup.CanBeShown());
        world.Machine.PushState<DailyRewardsState>();
        world.Step(2);
        // Claims through the real button; after that the popup is refused in both rows, now
        // because nothing is due.
        world.Current<DailyRewardsState>()!.connector!.claimButton!.OnClick.Invoke();
        world.Step(2);
        Assert.False(popup.CanBeShown());
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void TheNotAdsFreeConditionHoldsWhenTheDailySettingOrThePalettesRarityBlocksAreOn(bool afterAdsFree, bool rarityBlocks, bool shown)
    {
        using var world = new RewardScreensWorld(s => s.SetBool(DailyRewardsModule.KeyShowAfterAdsFree, afterAdsFree), dataDir);
        var blocks = Manager.Get<AbstractModelManager>()!.GetModule<BlocksUnlockingModule>()!;
        // Either setting alone is enough for the condition; with both off it fails.
        blocks.settings.SetInt(blocks.keyBlocksRarityEnabled(), rarityBlocks ? 1 : 0);

        Assert.Equal(shown, DataAsset.Create<NotAdsFreeReq>().CanBeShown());
    }

    [Fact]
    public void AWeeksTilesAllLieInsideThePanel()
    {
        using var world = new RewardScreensWorld(s =>
        {
            Enable(s, "8;100");
            s.SetString(DailyRewardsModule.KeyDays, "1,2,3,4,5,6,7");
            // Gives days 2 to 7 a reward each, replacing the one Enable wrote for day 3, so that
            // all seven tiles appear.
            for (var day = 2; day <= 7; day++) s.SetString("daily.rewards.rewards." + day, "8;" + day * 100);
        }, dataDir);
        var view = Open(world).connector!;
        world.Step(2);
        Assert.Equal(7, view.dayTabItems.Count);
        var panel = Corners(view.allRewardsTab!.Transform.Parent!);
        Assert.All(view.dayTabItems, tile =>
        {
            var (left, right) = Corners(tile.Transform);
            Assert.True(left >= panel.Left && right <= panel.Right, $"A tile spans {left}..{right} in a panel of {panel.Left}..{panel.Right}.");
        });
    }

    private static (float Left, float Right) Corners(Transform piece)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((Platform.UI.RectTransform)piece).GetWorldCorners(corners);
        // Corners 0 and 2 lie diagonally opposite, so their X values are the left and right edges.
        return (corners[0].X, corners[2].X);
    }

    [Fact]
    public void AClaimSurvivesARestartAndTheScreenThenClosesAtOnce()
    {
        // The first world is disposed at the end of its block, before the second opens the same
        // folder.
        using (var world = Boot("8;2"))
        {
            Open(world).OnClaim();
            Assert.Equal(200, world.World.Coins);
        }
        using (var world = Boot("8;2"))
        {
            Assert.Equal(200, world.World.Coins);
            world.Machine.PushState<DailyRewardsState>();
            // With today already claimed the pushed screen leaves by itself, and gameplay is
            // current again.
            world.Step(3);
            Assert.IsType<GameplayState>(world.Machine.currentState);
        }
    }
}
