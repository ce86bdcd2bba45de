using Common.Managers;
using Gameplay;
using States;

namespace Game.Tests.Game.Rewards;

/// The watch-ad bundle: tiles summed by picture, nothing for a failed ad, one grant for a watched one, and cancel.
public sealed class WatchAdForRewardsTests
{
    // No ad network runs here, so every request fails until the test plays the network's "watched" answer.
    private static RewardScreensWorld Boot(string bundle) => new(s =>
    {
        s.SetString(DailyRewardsModule.KeyRewardsForAd, bundle);
        s.SetInt("rewarded.ad.fail.on.no.ad", 1);
    }, extend: root => RewardsWorld.AddChild<RewardedAdsManager>(root));

    private static WatchAdForRewardsState Open(RewardScreensWorld world)
    {
        world.Machine.PushState<WatchAdForRewardsState>();
        world.Step(2);
        return world.Current<WatchAdForRewardsState>()!;
    }

    [Fact]
    public void TheBundleShowsSummedTilesAndOnlyAWatchedAdGrantsItOnce()
    {
        // Coins twice and experience once, with their amounts of 100 and 50; an id without a reward is left out.
        using var world = Boot("8;2;22;1;99;3");
        var screen = Open(world);
        var tiles = screen.connector!.content!.GetComponentsInChildren<DailyRewardsItem>();
        Assert.Equal(["x200", "x50"], tiles.Select(t => t.countText!.Value));

        screen.OnAccept();
        world.Step(2);
        Assert.Same(screen, world.Machine.currentState);
        Assert.Equal(0, world.World.Coins);

        screen.OnAccept();
        screen.OnAccept();
        Manager.Get<RewardedAdsManager>()!.WatchedDesiredAd();
        world.Step(2);
        Assert.Equal(200, world.World.Coins);
        Assert.IsType<GameplayState>(world.Machine.currentState);
    }

    [Fact]
    public void CancelClosesWithoutAnAdAndWithoutAGrant()
    {
        using var world = Boot("8;2");
        Open(world).connector!.cancelButton!.OnClick.Invoke();
        world.Step(2);
        Assert.Equal(0, world.World.Coins);
        Assert.IsType<GameplayState>(world.Machine.currentState);
    }
}
