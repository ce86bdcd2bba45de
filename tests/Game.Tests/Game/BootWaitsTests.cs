using Common.Managers.States;
using States;

namespace Game.Tests.Game;

/// With no server the start-up waits end as soon as their requests have failed, not at their limits.
public sealed class BootWaitsTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void AFirstRunShowsThePolicyPopupWithinTwoSeconds()
    {
        var started = Time.RealtimeSinceStartup;
        Assert.True(boot.StepUntil(() => boot.Current is PolicyPopupState, 2));
        Assert.True(Time.RealtimeSinceStartup - started <= 2, $"after {Time.RealtimeSinceStartup - started} s");
    }

    [Fact]
    public void AReturningPlayerReachesTheTitleWithinTwoSecondsAndTheWorldSoonAfter()
    {
        boot.ToTitle();
        boot.QuitAndStartAgain();
        var started = Time.RealtimeSinceStartup;
        Assert.True(boot.StepUntil(() => boot.Current is TitleState, 2));
        Assert.True(Time.RealtimeSinceStartup - started <= 2, $"after {Time.RealtimeSinceStartup - started} s");

        var title = (TitleState)boot.Current!;
        boot.Play(title);
        Assert.True(boot.StepUntil(() => boot.Env.LoggedContaining(Platform.Diagnostics.LogLevel.Info, Gameplay.WaitForWorldLoad.GameplayStartedLine), 5));
    }
}
