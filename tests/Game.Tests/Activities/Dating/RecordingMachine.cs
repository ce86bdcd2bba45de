using Common.Managers;
using Common.Managers.States;

namespace Game.Tests.Activities.Dating;

/// A state machine that only notes the screens asked for, so popups can be counted and their buttons pressed.
public sealed class RecordingMachine : StateMachineManager
{
    public readonly List<(Type type, StartParameter? parameter)> pushed = [];
    public int pops;

    public override void PushState(Type stateType, StartParameter? startParameter = null) => pushed.Add((stateType, startParameter));

    public override void PopState() => pops++;

    public override void PopStatesUntil<T>() => pops++;

    public int Count<T>() => pushed.Count(p => p.type == typeof(T));
}
