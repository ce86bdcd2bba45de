using BuilderPass;
using Game.Tests.Game;
using ModernUI.States;
using Scenes;

namespace Game.Tests.Live.BuilderPass;

/// The finished-challenge banner's open button leads to the pass, and only once.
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

        banner.Claim();
        Assert.False(boot.Machine.HasQueuedTransitions);
        Assert.False(banner.showing);
    }
}
