/*
 * Covers flying without the offer screens, in a small palette world: free toggling, an earned
 * period that runs out, which of the up and down buttons show, and how a countdown is written.
 * Settings are passed to the world's constructor, so they are in place before the HUD and its
 * movement module exist. The moving mode is global, so tests that depend on it set it first.
 */
using Common.Facts;
using Game.Tests.World.Palette;
using Gameplay;
using ModernUI.States;
using States;
using Tessaly;

namespace Game.Tests.Player;

/// Walking and flying: free, or for an earned period that lands the player when it runs out; the up and down buttons.
public sealed class FlyingOffersTests
{
    [Fact]
    public void FreeFlyingTogglesWithoutAnyOffer()
    {
        using var world = new PaletteWorld();
        GlobalSettings.mode = GlobalSettings.MovingMode.WALKING;
        // The counter is static and may already be above zero, so only its change counts.
        var before = UnavailableOffer.shownCount;

        GlobalSettings.SwitchMoveMode();
        Assert.Equal(GlobalSettings.MovingMode.FLYING, GlobalSettings.mode);
        GlobalSettings.SwitchMoveMode();
        Assert.Equal(GlobalSettings.MovingMode.WALKING, GlobalSettings.mode);
        Assert.Equal(before, UnavailableOffer.shownCount);
    }

    [Fact]
    public void AnEarnedPeriodFliesAndLandsWhenItRunsOut()
    {
        using var world = new PaletteWorld(s => s.SetInt("flying.for.ad.enabled", 1));
        GlobalSettings.mode = GlobalSettings.MovingMode.WALKING;
        // The period is granted before the switch; with time left, the toggle takes off instead of
        // making an offer.
        GlobalSettings.StartFlyingForTime(60);
        GlobalSettings.SwitchMoveMode();
        Assert.Equal(GlobalSettings.MovingMode.FLYING, GlobalSettings.mode);
        Assert.True(GlobalSettings.CanFlyForAd());

        // One second past the 60 granted. No frame is stepped before the checks, so the landing
        // doesn't wait for the world to update.
        WallClock.Advance(TimeSpan.FromSeconds(61));
        Assert.False(GlobalSettings.CanFlyForAd());
        Assert.Equal(GlobalSettings.MovingMode.WALKING, GlobalSettings.mode);
    }

    /// <summary>
    /// Down shows when flying or in water, but not with camera-direction flying on. Up hides only
    /// when that setting is on and the player is flying, as the look then steers the height.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, true)]
    [InlineData(false, true, false, true, true)]
    [InlineData(false, false, true, true, true)]
    [InlineData(true, true, false, false, false)]
    [InlineData(true, false, true, false, true)]
    public void TheDownButtonShowsFlyingOrInWaterAndUpUnlessFlyingWithTheCamera(bool camFly, bool flying, bool inWater, bool down, bool up)
    {
        using var world = new PaletteWorld(s =>
        {
            s.SetBool("tavo.steering.enabled", true);
            s.SetBool("tavo.fly.in.camera.direction", camFly);
            // Must be off here: with jump on the stick the whole module hides, as the next test
            // shows.
            s.SetBool("tavo.jump.on.analog", false);
        }, steering: true);
        var module = world.World.Hud.Canvas.GetComponentInChildren<VerticalMovementModule>(true)!;
        GlobalSettings.mode = flying ? GlobalSettings.MovingMode.FLYING : GlobalSettings.MovingMode.WALKING;
        if (inWater) GameplayFacts.get!.AddFact(Fact.UNDERWATER, new FactContext());
        // Told by hand about both facts, so the buttons are up to date without stepping a frame.
        module.OnFactsChanged([Fact.MOVE_MODE, Fact.UNDERWATER]);

        Assert.True(module.GameObject.ActiveSelf);
        Assert.Equal(down, module.fallButton!.GameObject.ActiveSelf);
        Assert.Equal(up, module.jumpButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void WithJumpOnTheStickTheUpAndDownButtonsHide()
    {
        using var world = new PaletteWorld(s => s.SetBool("tavo.steering.enabled", true), steering: true);
        world.Steps(2);
        Assert.False(world.World.Hud.Canvas.GetComponentInChildren<VerticalMovementModule>(true)!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Leading parts that are zero are left out, but seconds always show: 61 gives 01:01, 3600
    /// gives 01:00:00 and 0 gives 00.
    /// </summary>
    [Theory]
    [InlineData(0, "00")]
    [InlineData(59, "59")]
    [InlineData(61, "01:01")]
    [InlineData(3600, "01:00:00")]
    public void TheRefillCountdownShowsTwoDigitsPerPart(double seconds, string shown)
    {
        Assert.Equal(shown, RefillBlockPopupState.FormatCountdown(seconds));
    }
}
