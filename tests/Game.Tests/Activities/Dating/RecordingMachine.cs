using Common.Managers;
using Common.Managers.States;

namespace Game.Tests.Activities.Dating;

/// A state machine that only notes the screens asked for, so popups can be counted and their buttons pressed.
public sealed class RecordingMachine : StateMachineManager
{
    public readonly List<(Type type, StartParameter? parameter)> pushed = [];
    public int pops;
    /// The screen that lies on top, for those that wait for the world; none leaves the machine's own answer.
    public Type? onTop;

    public override void PushState(Type stateType, StartParameter? startParameter = null) => pushed.Add((stateType, startParameter));

    public override void PopState() => pops++;

    public override void PopStatesUntil<T>() => pops++;

    public override bool IsCurrentStateA(Type type) => onTop != null ? type.IsAssignableFrom(onTop) : base.IsCurrentStateA(type);

    public int Count<T>() => pushed.Count(p => p.type == typeof(T));
}
