/*
 * Checks that LoadingInjectorModule switches its overlay on and off with the LOADING fact, using a
 * headless host to run the frames.
 */
using Common.Facts;
using Platform.Hosting;
using States;

namespace Game.Tests.Game;

public sealed class LoadingInjectorModuleTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheOverlayShowsExactlyWhileTheLoadingFactExists()
    {
        var module = new GameObject("Loading").AddComponent<LoadingInjectorModule>();
        module.loadingInjector = new GameObject("Overlay");
        module.Init();
        // A new object starts active, so Init itself has to hide the overlay while no loading is
        // going on.
        Assert.False(module.loadingInjector.ActiveSelf);

        GameplayFacts.get!.SetFact(Fact.LOADING, true);
        // The module picks up a changed fact only as frames run.
        host.StepFrames(2);
        Assert.True(module.loadingInjector.ActiveSelf);

        GameplayFacts.get!.SetFact(Fact.LOADING, false);
        host.StepFrames(2);
        Assert.False(module.loadingInjector.ActiveSelf);
    }
}
