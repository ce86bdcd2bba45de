using Common.Behaviours;
using Common.Managers;
using Common.Utils.TestsSuite;
using Game.Tests.Common.Managers;
using Platform.Hosting;

namespace Game.Tests.Dev;

/// A state machine playing one screen, with the developer-mode switch beside it.
public sealed class DevToolsRun : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly StateMachineManager Machine;
    public readonly DeveloperModeBehaviour Developer;

    public DevToolsRun(HostOptions? options = null, Action<GameObject>? addManagers = null)
    {
        Host = new HeadlessHost(options);
        var root = new GameObject("Managers");
        addManagers?.Invoke(root);
        var states = new GameObject("StateMachine");
        states.Transform.SetParent(root.Transform, false);
        Machine = states.AddComponent<StateMachineManager>();
        var play = new GameObject(nameof(PlayState));
        play.Transform.SetParent(states.Transform, false);
        Machine.startingState = play.AddComponent<PlayState>();
        root.AddComponent<ManagersContainer>();
        Developer = new GameObject("Developer").AddComponent<DeveloperModeBehaviour>();
        Host.Step();
    }

    public bool SuiteShown => Machine.IsCurrentStateA<TestsSuiteState>();

    public TestsSuiteState Suite => Machine.GetStateInstance<TestsSuiteState>()!;

    /// Closes the suite and tells whether exactly one was open: a second push restarts it, and the restarted one
    /// remembers the stilled clock, so play would stay frozen after it.
    public bool ClosesToPlayOnce()
    {
        Host.Step();
        if (!SuiteShown) return false;
        Suite.Return();
        Host.Step();
        return Machine.IsCurrentStateA<PlayState>() && global::Common.Utils.TimeScaleHelper.value == 1f;
    }

    public void Dispose() => Host.Dispose();
}
