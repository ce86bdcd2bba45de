using Common.Managers;
using Common.Managers.States;
using States;

namespace Game.Tests.Game;

/// With no server the start-up waits end as soon as their requests have failed, not at their limits. The game
/// clock moves a millisecond a frame while the requests fail on other threads, so the waits' limits never pass.
public sealed class BootWaitsTests : IDisposable
{
    // The shortest limit of the start-up waits: a wait ended by a failed request stops before it, however slowly
    // a busy machine lets the requests fail.
    private const float ShortestWaitLimit = LoadingState.tooMuchTimeOnAdsDownload;

    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void AFirstRunShowsThePolicyPopupOnceTheSettingsRequestHasFailed()
    {
        // The age gate comes first, over the policy popup.
        Assert.True(boot.StepFinelyUntil(() => boot.Current is SetAgeState && boot.Machine.IsStateInStack<PolicyPopupState>()));
        Assert.True(Manager.Get<AbstractModelManager>()!.modelDownloadFailed);
        Assert.True(Time.RealtimeSinceStartup < ShortestWaitLimit, $"after {Time.RealtimeSinceStartup} s of game time");
    }

    [Fact]
    public void AReturningPlayerReachesTheTitleAndThenStandsInTheWorld()
    {
        boot.ToTitle();
        boot.QuitAndStartAgain();
        var started = Time.RealtimeSinceStartup;
        Assert.True(boot.StepFinelyUntil(() => boot.Current is TitleState));
        Assert.True(Time.RealtimeSinceStartup - started < ShortestWaitLimit, $"after {Time.RealtimeSinceStartup - started} s of game time");

        boot.Play((TitleState)boot.Current!);
        Assert.True(boot.StepUntil(() => boot.Env.LoggedContaining(Platform.Diagnostics.LogLevel.Info, Gameplay.WaitForWorldLoad.GameplayStartedLine), 5));
    }
}
