/*
 * Tests the builder pass banner in the booted game, made from its view and not raised by a
 * challenge. One test claims twice and looks at the state machine; the other shows the banner over
 * play and compares its plate with the rectangles of the HUD graphics. Both step the game after
 * acting, so that transitions and layout can settle.
 */
using BuilderPass;
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using ModernUI.States;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.Live.BuilderPass;

/// The finished-challenge banner's open button leads to the pass, and only once; over play it covers none of the
/// walking HUD.
public sealed class BuilderPassBannerTests
{
    [Fact]
    public void TheBannersOpenButtonOpensThePassUnlessItIsOpenAlready()
    {
        using var boot = new GameBoot();
        boot.ToTitle();
        var banner = EngineObject.Instantiate(BuilderPassViews.Banner()).GetComponent<BuilderPassToast>()!;

        banner.Claim();
        boot.StepFor(0.5f);
        Assert.IsType<BuilderPassMainState>(boot.Current);

        // With the pass already on screen, a second claim must queue no transition, and the banner
        // must not be showing.
        banner.Claim();
        Assert.False(boot.Machine.HasQueuedTransitions);
        Assert.False(banner.showing);
    }

    [Fact]
    public void OverPlayTheBannerCoversNoneOfTheWalkingHud()
    {
        using var boot = new GameBoot();
        boot.Play(boot.ToTitle());
        boot.StepFor(0.5f);
        var banner = EngineObject.Instantiate(BuilderPassViews.Banner(), Manager.Get<CanvasManager>()!.canvas!.Transform, false).GetComponent<BuilderPassToast>()!;
        // Ten seconds on screen outlast the short step below, so the banner is still up when it is
        // measured.
        banner.Show(new AchievementToast.AchievementUnlockedInformation { description = "Builder", timeToHide = 10, setOnTop = true });
        boot.StepFor(0.2f);
        Assert.True(banner.banner!.ActiveInHierarchy, "The banner did not show over play.");

        var plate = ((RectTransform)banner.banner.Transform).WorldRect;
        // What a player sees of the HUD, leaving out the screen-wide tints and the touch area.
        var under = boot.Machine.GetStateInstance<GameplayState>()!.GetModules().Where(m => m.GameObject.ActiveInHierarchy)
            .SelectMany(m => m.GetComponentsInChildren<Graphic>().Select(g => (Module: m, Graphic: g)))
            .Where(p => p.Graphic.IsActiveAndEnabled && p.Graphic.Color.A > 0.01f && p.Graphic is not Text { Value.Length: 0 })
            .Where(p => ((RectTransform)p.Graphic.Transform).WorldRect is var r && r.Width < Screen.Width / 2f && r.Height < Screen.Height / 2f && r.Overlaps(plate))
            .Select(p => $"{p.Module.GetType().Name}/{p.Graphic.GameObject.Name}");
        Assert.Empty(under);
    }
}
