using Common.Managers;
using Gameplay;
using Platform.Core;
using States;

namespace Game.Tests.Game.States;

/// A screen that gives way to the next stops drawing in the frame the next one first draws: the loading picture never
/// shows under the world's HUD.
public sealed class ScreenSwitchDrawRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void TheLoadingPictureIsGoneInTheFrameTheWorldsHudFirstDraws()
    {
        var title = boot.ToTitle();
        var hudOverLoading = 0;
        var loadingDrawn = 0;
        using var render = EngineLoop.Add(FramePhase.Render, () =>
        {
            var loading = GameObject.FindObjectsByType<LoadLevelStateConnector>().Any(c => c.GameObject.ActiveInHierarchy);
            if (loading) loadingDrawn++;
            var hud = Manager.GetIfPresent<StateMachineManager>()?.GetStateInstance<GameplayState>()?.connector?.GameObject.ActiveInHierarchy == true;
            if (loading && hud) hudOverLoading++;
        });
        boot.Play(title);
        Assert.True(loadingDrawn > 0, "The loading picture never showed.");
        Assert.Equal(0, hudOverLoading);
    }
}
