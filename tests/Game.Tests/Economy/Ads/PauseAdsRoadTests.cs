using Common.Managers;
using Common.Utils;
using Common.Waterfall;
using Common.Waterfall.Simulation;
using Game.Tests.Game;
using Gameplay;
using Platform.Input;
using Platform.Storage;
using States;

namespace Game.Tests.Economy.Ads;

/// The pause menu's own interstitial in the real game under the shipped ad settings: once one has been let through,
/// Esc brings the menu alone for a while; an ad stays over the screens and its close button answers the mouse.
public sealed class PauseAdsRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private static int PauseAdsLetThrough => Prefs.GetInt(TimeBasedAdRequirementsModule.adsShownForContextKey("pause"), 0);

    /// Esc opens the menu and Esc closes it again; whether the ad rules let an ad come with it.
    private bool AnAdWasLetThrough(DesktopPlayer you)
    {
        var before = PauseAdsLetThrough;
        you.Key(KeyCode.Escape);
        if (boot.Current is RateUsState rating) rating.OnReturn();
        boot.StepFor(0.5f);
        SimulatedFullScreenAd.current?.Skip();
        boot.StepFor(0.5f);
        Assert.IsType<PauseState>(boot.Current);
        you.Key(KeyCode.Escape);
        boot.StepFor(0.5f);
        return PauseAdsLetThrough > before;
    }

    [Fact]
    public void AfterAPauseAdTheNextPausesSoonAfterBringNone()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        Assert.True(boot.StepUntil(() => Prefs.GetInt(TimeController.TIME_SINCE_STARTUP_KEY, 0) > 120, 140), "The first ad's time did not come.");

        var you = new DesktopPlayer(boot);
        // The menu that asks for a rating as it opens lets no ad through with it.
        var pauses = 1;
        while (!AnAdWasLetThrough(you)) Assert.True(++pauses <= 2, "No pause after two minutes let an ad through.");
        for (var i = 0; i < 3; i++)
        {
            boot.StepFor(10);
            Assert.False(AnAdWasLetThrough(you), $"A pause {10 * (i + 1)} seconds after the last ad let another through.");
        }
    }

    [Fact]
    public void AnAdStaysOverTheMenuThatOpensAfterItAndClosesWithAClick()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var ad = SimulatedFullScreenAd.Open("ironsource", AdWaterfallType.INTERSTITIAL, 0, _ => { });
        boot.StepFor(0.3f);
        boot.Machine.PushState<PauseState>(new PauseStateStartParameter { disableAds = true });
        boot.StepFor(0.5f);
        new DesktopPlayer(boot).Click(ad.GetComponent<SimulatedAdConnector>()!.closeButton!.GameObject);
        Assert.Null(SimulatedFullScreenAd.current);
        Assert.IsType<PauseState>(boot.Current);
    }

    [Fact]
    public void WhileAnAdCoversTheGameEscLeavesTheMenuAloneAndTheCursorIsFreeForTheAdsCloseButton()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var you = new DesktopPlayer(boot);
        Assert.Equal(CursorLockMode.Locked, Cursor.LockState);
        var ad = SimulatedFullScreenAd.Open("ironsource", AdWaterfallType.INTERSTITIAL, 0, _ => { });
        boot.StepFor(0.3f);
        Assert.NotEqual(CursorLockMode.Locked, Cursor.LockState);
        you.Key(KeyCode.Escape);
        boot.StepFor(0.3f);
        Assert.IsType<GameplayState>(boot.Current);
        you.Click(ad.GetComponent<SimulatedAdConnector>()!.closeButton!.GameObject);
        Assert.Null(SimulatedFullScreenAd.current);

        you.Key(KeyCode.Escape);
        if (boot.Current is RateUsState rating) rating.OnReturn();
        boot.StepFor(0.3f);
        Assert.IsType<PauseState>(boot.Current);
        SimulatedFullScreenAd.Open("ironsource", AdWaterfallType.INTERSTITIAL, 0, _ => { });
        you.Key(KeyCode.Escape);
        boot.StepFor(0.3f);
        Assert.IsType<PauseState>(boot.Current);
    }
}
