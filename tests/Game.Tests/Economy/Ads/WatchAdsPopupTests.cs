/*
 * Runs the watch-ads popups in a test world and checks what each way of ending an ad pays, counts
 * and displays. Most tests call Start to build the world and Open to push the popup, then press
 * buttons through its connector and advance time with Wait. The paid list collects each onSuccess
 * result, so an empty list means the callback has not run. The last test builds its own world
 * because it needs other settings, and restarts it between ads.
 */
using Common.Managers;
using Common.Model;
using Gameplay;
using Platform.Storage;
using States;
using Tessaly;

namespace Game.Tests.Economy.Ads;

public sealed class WatchAdsPopupTests : IDisposable
{
    private readonly List<bool> paid = [];
    /// <summary>
    /// Dispose calls through this field, so a test has to build a world before it ends.
    /// </summary>
    private AdsWorld world = null!;

    public void Dispose() => world.Dispose();

    private void Start(Action<Settings>? settings = null) => world = new AdsWorld(s =>
    {
        AdsWorld.UseSteps(s, "ironsource");
        s.SetString("ad.rewarded.firsttime", "0");
        // Runs last, so a test's own values win over the two set above.
        settings?.Invoke(s);
    });

    private WatchXAdsPopUpState Open(WatchXAdsPopUpStateStartParameter parameter)
    {
        // Replaces any onSuccess the caller set, and comes before the push that hands the
        // parameter to the state.
        parameter.onSuccess = paid.Add;
        world.Machine.PushState<WatchXAdsPopUpState>(parameter);
        world.Wait(0.2f);
        return world.Machine.GetStateInstance<WatchXAdsPopUpState>()!;
    }

    private bool IsOpen<T>() => world.Machine.currentState is T;

    [Theory]
    [InlineData(true, "True", false)]
    [InlineData(false, "", true)]
    public void ThePopupThatShowsItsOwnAdPaysWhenItsWaitEndsIfANetworkIsReachable(bool reachable, string expected, bool errorShown)
    {
        Start();
        Application.InternetReachable = reachable;
        var popup = Open(new WatchXAdsPopUpStateStartParameter { type = AdsCounters.Blocks, blockCategory = Voxel.Category.organic });

        popup.connector!.unlockButton!.OnClick.Invoke();
        // The ad is up in both rows, so reachability decides the payout and not whether an ad
        // opens.
        Assert.NotNull(AdsWorld.Showing);
        // Nothing is paid 4.5 seconds after the click, and one second more is enough, which places
        // the end of the wait between 4.5 and 5.5 seconds.
        world.Wait(4.5f);
        Assert.Empty(paid);
        world.Wait(1f);

        // Joining the list checks number and value at once: one payout gives "True", none gives
        // "", and two would give "True,True".
        Assert.Equal(expected, string.Join(",", paid));
        Assert.Equal(errorShown, IsOpen<GenericPopupState>());
        var counted = reachable ? 1 : 0;
        foreach (var key in new[] { "numberOfWatchedRewardedAds", "numberOfWatchedRewardedAdsBlocks", "numberOfWatchedRewardedAdsorganic" })
            Assert.Equal(counted, Prefs.GetInt(key, 0));
    }

    [Theory]
    [InlineData(true, "True", false)]
    [InlineData(false, "", true)]
    public void ThroughTheRewardedFlowOnlyAWatchedAdPaysAndASkippedOneLeavesThePopupOpen(bool watch, string expected, bool stillOpen)
    {
        Start();
        var common = new CommonAdSettingsModule();
        var settings = new Settings();
        settings.SetBool(CommonAdSettingsModule.keyRewardedWithInterstitial(), true);
        common.AssignSettings(settings);
        // The module goes in before the popup opens, at index 0, ahead of those the world built.
        Manager.Get<ModelManager>()!.modules.Insert(0, common);
        var popup = Open(new WatchXAdsPopUpStateStartParameter { type = AdsCounters.Pets });

        popup.connector!.unlockButton!.OnClick.Invoke();
        world.Wait(11);
        if (watch) AdsWorld.Showing!.Close();
        else AdsWorld.Showing!.Skip();
        world.Wait(6);

        Assert.Equal(expected, string.Join(",", paid));
        Assert.Equal(stillOpen, IsOpen<WatchXAdsPopUpState>());
        Assert.Equal(watch ? 1 : 0, Prefs.GetInt("numberOfWatchedRewardedAdsPets", 0));
    }

    /// <summary>
    /// The rows show that the button needs both the caller's permission and an ad type other than
    /// None: Pets with permission gives a width of 1000, and losing either condition keeps 900.
    /// </summary>
    [Theory]
    [InlineData(AdsCounters.Pets, true, true, 1000f)]
    [InlineData(AdsCounters.Pets, false, false, 900f)]
    [InlineData(AdsCounters.None, true, false, 900f)]
    public void TheRemoveAdsButtonWidensThePanelOnlyWhereItIsOffered(AdsCounters type, bool allow, bool shown, float width)
    {
        Start(s =>
        {
            s.SetBool(AdsFreeModule.keyAdsFreeEnabled(), true);
            s.SetBool(AdsFreeModule.keyShowButtonInWatchXAdsPopUp(), true);
        });

        var view = Open(new WatchXAdsPopUpStateStartParameter { type = type, allowRemoveAdsButton = allow }).connector!;

        Assert.Equal(shown, view.removeAdsButton!.GameObject.ActiveSelf);
        Assert.Equal(new Vector2(width, 350), view.panelToResize!.SizeDelta);
    }

    [Fact]
    public void TheDescriptionShowsTheNumberOfAdsAndAnImmediateAdShowsNoWindow()
    {
        Start();
        var view = Open(new WatchXAdsPopUpStateStartParameter { description = "Watch {0} ads to fill blueprint instantly", translationKey = "", numberOfAdsNeeded = 3 }).connector!;
        Assert.Equal("Watch 3 ads to fill blueprint instantly", view.popupDescription!.textComponent!.Value);
        // The first popup is closed before the next opens, because Open looks the state up by type
        // and both popups have the same one.
        world.Machine.PopState();
        world.Wait(0.2f);

        view = Open(new WatchXAdsPopUpStateStartParameter { immediatelyAd = true }).connector!;

        Assert.False(view.mainWindow!.ActiveSelf);
        Assert.True(view.waitingOverlaySceneObject!.ActiveSelf);
        // No button was pressed here, so the ad was started by opening the popup.
        Assert.NotNull(AdsWorld.Showing);
    }

    [Fact]
    public void ThreeWatchedAdsAcrossRestartsRemoveTheAds()
    {
        void Settings(Settings s)
        {
            s.SetBool(AdsFreeModule.keyForceUnlockByWatchAds(), true);
            s.SetInt(AdsFreeModule.keyWatchAdsToRemoveAds(), 3);
        }
        world = new AdsWorld(Settings);
        Application.InternetReachable = true;
        var counts = new List<int>();
        for (var ad = 0; ad < 3; ad++)
        {
            AdUnlockHandler.get!.TryToUnlockAds();
            world.Wait(0.2f);
            var screen = world.Machine.GetStateInstance<WatchAdsRemoveAdsState>()!;
            Assert.True(IsOpen<WatchAdsRemoveAdsState>());
            // Read before this round's ad is watched, so the counts run 3, 2, 1 and not 2, 1, 0.
            counts.Add(screen.adsLeftToWatch);
            screen.connector!.watchButton!.OnClick.Invoke();
            AdsWorld.Showing?.Close();
            world.Wait(5.5f);
            // Restarting after the first and second ad shows that progress outlives the running
            // world. The third round skips it, so the final checks see the screen as the last ad
            // left it.
            if (ad < 2)
            {
                Assert.False(AdUnlockHandler.StoredAdsFree());
                world.Restart();
            }
        }

        Assert.Equal(new[] { 3, 2, 1 }, counts);
        Assert.True(AdUnlockHandler.StoredAdsFree());
        Assert.False(IsOpen<WatchAdsRemoveAdsState>());
    }
}
