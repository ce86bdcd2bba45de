/*
 * Checks how much height an ad banner takes, how a screen element gives way to it, and how low
 * memory holds ads back for a time. The size tests only calculate. The others build an AdsWorld
 * and let its time pass before they look, since elements react as time runs. The world must exist
 * before Element is called, because that looks up the canvas through the managers.
 */
using Common.Managers;
using Common.Waterfall;
using Gameplay;
using Platform.UI;

namespace Game.Tests.Economy.Ads;

public sealed class BannerRoomTests : IDisposable
{
    /// <summary>
    /// Reports a fixed height in pixels, so the expected shift does not depend on the screen's
    /// density.
    /// </summary>
    private sealed class FixedBannerSize(float pixels) : BannerSize
    {
        public override bool IsBannerShown() => true;

        public override float GetBannerSize() => pixels;
    }

    /// <summary>
    /// Stays null in the tests that only calculate, hence the null check in Dispose.
    /// </summary>
    private AdsWorld world = null!;

    public void Dispose() => world?.Dispose();

    /// <summary>
    /// Density is dpi / 160. A height of 1920 at 480 dpi is 1920 / 3 = 640 units and gets 50 * 3 =
    /// 150 pixels; at 240 dpi it is 1280 units and gets 90 * 1.5 = 135.
    /// </summary>
    [Theory]
    [InlineData(1920, 480f, 150f)]
    [InlineData(1920, 240f, 135f)]
    [InlineData(1280, 320f, 100f)]
    public void TheSmartBannerIsFiftyOrNinetyUnitsOfTheScreensDensity(int height, float dpi, float pixels) =>
        Assert.Equal(pixels, AdMobBannerSize.SmartBannerHeight(height, dpi), 3);

    /// <summary>
    /// At 240 dpi, 1200 x 1920 is 5 by 8 inches, about 9.4 along the diagonal; at 320 dpi, 720 x
    /// 1280 is 2.25 by 4, about 4.6.
    /// </summary>
    [Theory]
    [InlineData(1200, 1920, 240f, true)]
    [InlineData(720, 1280, 320f, false)]
    public void AScreenOverSixInchesAcrossIsATablet(int width, int height, float dpi, bool tablet) =>
        Assert.Equal(tablet, AdMobBannerSize.IsTablet(width, height, dpi));

    private static void BannerOn(global::Common.Model.Settings settings) => settings.SetFloat(GlobalBannerModule.keyGlobalBannerRequirementProbabilityID(), 1f);

    [Fact]
    public void WithTheBannerSwitchedOffNothingMakesRoomForIt()
    {
        world = new AdsWorld(s => s.SetFloat(GlobalBannerModule.keyGlobalBannerRequirementProbabilityID(), 0f));
        var move = Element(MoveIfBannerEnabled.Mode.MOVE);

        world.Wait(0.6f);

        Assert.True(MoveIfBannerEnabled.bannerDisabled);
        Assert.Equal(-20, ((RectTransform)move.Transform).AnchoredPosition.Y, 3);
    }

    private MoveIfBannerEnabled Element(MoveIfBannerEnabled.Mode mode)
    {
        var canvas = Manager.Get<CanvasManager>()!.canvas;
        var obj = new GameObject("Counter");
        var rect = obj.UseTransform<RectTransform>();
        rect.SetParent(canvas.Transform, false);
        // Set before the component is added, so that -20 is the resting place the tests expect it
        // to return to.
        rect.AnchoredPosition = new Vector2(5, -20);
        var move = obj.AddComponent<MoveIfBannerEnabled>();
        move.admob = new FixedBannerSize(100);
        move.ChangeMode(mode);
        return move;
    }

    [Fact]
    public void AnElementMovesDownByTheBannerAndComesBackWhenTheGameIsAdsFree()
    {
        world = new AdsWorld(BannerOn);
        var move = Element(MoveIfBannerEnabled.Mode.MOVE);
        var rect = (RectTransform)move.Transform;
        var scale = Manager.Get<CanvasManager>()!.canvas.ScaleFactor;

        world.Wait(0.6f);
        // A banner of 100 pixels costs 110 pixels of room, divided by the scale factor because
        // anchored positions are in canvas units.
        Assert.Equal(-20 - 110 / scale, rect.AnchoredPosition.Y, 3);
        Assert.Equal(5, rect.AnchoredPosition.X);

        Manager.Get<ModelManager>()!.modulesContext.isAdsFree = true;
        world.Wait(0.6f);
        Assert.Equal(-20, rect.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void ScaleModeShrinksToNinetyPercentAndAModeChangeFirstPutsTheElementBack()
    {
        world = new AdsWorld(BannerOn);
        var move = Element(MoveIfBannerEnabled.Mode.MOVE);
        world.Wait(0.6f);

        move.ChangeMode(MoveIfBannerEnabled.Mode.SCALE);
        // Checked with no time in between: the mode change itself undoes the move, or the shift
        // would remain under the scaling.
        Assert.Equal(-20, ((RectTransform)move.Transform).AnchoredPosition.Y, 3);
        world.Wait(0.6f);

        Assert.Equal(0.9f, move.Transform.LocalScale.X, 3);
        Assert.Equal(-20, ((RectTransform)move.Transform).AnchoredPosition.Y, 3);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void LowMemoryStopsInterstitialsAndBannersForAWhileWhereTheSettingsAllowIt(bool enabled, bool stopped)
    {
        world = new AdsWorld(s =>
        {
            AdsWorld.UseSteps(s, "ironsource");
            s.SetBool(AdsFreeModule.lmmEnabledKey(), enabled);
            s.SetFloat(AdsFreeModule.lmmCountdownKey(), 30f);
        });
        var guard = LowMemoryManager.get!;
        world.Step();
        guard.Initialize();
        guard.Initialize();

        MemoryPressure.Report();

        Assert.Equal(stopped, guard.LowMemory);
        Assert.Equal(!stopped, AdWaterfall.get!.ShowInterstitialAd("Pause"));
        // Nothing is showing when low memory stopped the ad, so the close is conditional.
        AdsWorld.Showing?.Close();
        // The wait is game time, which a screen on top stops.
        Time.TimeScale = 1f;
        // One second more than the 30 second countdown set above.
        world.Wait(31);
        Assert.False(guard.LowMemory);
    }
}
