using Game.Tests.Game;
using Game.Tests.Live.WeeklyEvents;
using ModernUI.States;
using Platform.Input;
using States;
using WeeklyEvents;

namespace Game.Tests.Live;

/// The season pass and the event screen over the world: Esc goes back to play, as their Play button does, and the
/// world's menu does not open on the same press.
public sealed class PlayTabsStateTests
{
    public static TheoryData<Type> Screens => [typeof(BuilderPassMainState), typeof(WeeklyEventMainState)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void EscLeavesTheScreenForPlayAndOpensNoMenu(Type screen)
    {
        using var boot = new GameBoot(model: """{"weekly.event.enabled": true}""");
        var server = new EventServer(boot.Env.Backend, boot.Env.Backend.Handler);
        server.Reply("GetEventByDuration", EventServer.Event("week-1", 1));
        server.Reply("GetTimeLeft", "86400");
        boot.Play(boot.ToTitle());
        Assert.True(boot.StepUntil(() => boot.Current is WeeklyEventStartState, 30), "The event did not come.");
        ((WeeklyEventStartState)boot.Current!).connector!.okButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        var machine = boot.Machine;
        machine.PushState(screen);
        boot.StepFor(1f);
        Assert.IsType(screen, boot.Current);

        new DesktopPlayer(boot).Key(KeyCode.Escape);
        boot.StepFor(0.5f);

        Assert.IsType<GameplayState>(boot.Current);
    }
}
