using Common.Managers.States;
using Common.Utils.TestsSuite;
using Platform.Diagnostics;

namespace Common.Managers;

/// The stack of screens and modes. Transitions are queued and applied at the start of the next pass, which then updates the top state.
public partial class StateMachineManager : Manager
{
    public State? startingState;
    public bool prepareStates;
    public bool unloadUnusedAssets = true;

    private Dictionary<Type, State> statesDictionary = new();
    private readonly List<State> registrationOrder = new();
    private readonly Dictionary<State, State> standIns = new();
    private Stack<State>? stackedStates;
    private Queue<Transition>? transitions;
    private IDisposable? pumpHook;

    public State? currentState { get; private set; }

    // States every machine registers even when its scene has none (the developer tools' test suite).
    private static readonly List<Type> AlwaysPresentStates = [];

    /// <summary>A state every machine registers at start, on an object of its own, when its scene does not hold one.</summary>
    public static void AddAlwaysPresentState<T>() where T : State
    {
        lock (AlwaysPresentStates)
            if (!AlwaysPresentStates.Contains(typeof(T))) AlwaysPresentStates.Add(typeof(T));
    }

    public override void Init()
    {
        statesDictionary = new Dictionary<Type, State>();
        registrationOrder.Clear();
        if (GameObject.ActiveSelf) Collect(GameObject);
        GameAreas.Join();
        foreach (var type in AlwaysPresentStates)
        {
            if (statesDictionary.ContainsKey(type)) continue;
            var holder = new GameObject(type.Name);
            holder.Transform.SetParent(Transform, true);
            Register((State)holder.AddComponent(type));
        }
        stackedStates = new Stack<State>();
        transitions = new Queue<Transition>();
        if (unloadUnusedAssets) Resources.UnloadUnusedAssets();
        if (startingState != null) PushState(startingState.GetType(), null);
        pumpHook ??= EngineLoop.Add(FramePhase.EventPump, Pump);
    }

    protected override void OnDestroy()
    {
        pumpHook?.Dispose();
        pumpHook = null;
    }

    private void Collect(GameObject obj)
    {
        foreach (var state in obj.GetComponents<State>()) Register(state);
        for (var i = 0; i < obj.Transform.ChildCount; i++)
        {
            var child = obj.Transform.GetChild(i).GameObject;
            if (child.ActiveSelf) Collect(child);
        }
    }

    private void Register(State state)
    {
        if (!statesDictionary.TryAdd(state.GetType(), state))
            throw new InvalidOperationException("Duplicated state of type " + state.GetType().FullName + " was found inside the state manager hierarchy!");
        registrationOrder.Add(state);
        if (prepareStates) state.PrepareState();
    }

    public virtual void SetState<T>(StartParameter? startParameter = null) where T : State => SetState(typeof(T), startParameter);

    public virtual void SetState(Type stateType, StartParameter? startParameter = null)
    {
        PopState();
        PushState(stateType, startParameter);
    }

    public virtual void PushState<T>(StartParameter? startParameter = null) where T : State => PushState(typeof(T), startParameter);

    public virtual void PushState(Type stateType, StartParameter? startParameter = null) =>
        Enqueue(new Transition { mode = Transition.Mode.PUSH, targetType = stateType, startParameter = startParameter });

    public virtual void PopState() => Enqueue(new Transition { mode = Transition.Mode.POP });

    public virtual void PopStatesUntil<T>() => Enqueue(new Transition { mode = Transition.Mode.POP, targetType = typeof(T) });

    public virtual bool IsCurrentStateA<T>() => IsCurrentStateA(typeof(T));

    public virtual bool IsCurrentStateA(Type type) => currentState != null && type.IsInstanceOfType(currentState);

    /// A world's own variant of a screen: while its scene lasts, pushing the screen's class opens the variant.
    public void StandIn(State state)
    {
        var replaced = registrationOrder.Find(s => s != null && s.GetType() != state.GetType() && s.GetType().IsInstanceOfType(state));
        if (statesDictionary.ContainsKey(state.GetType())) return;
        if (replaced == null)
        {
            Register(state);
            return;
        }
        registrationOrder[registrationOrder.IndexOf(replaced)] = state;
        statesDictionary.Remove(replaced.GetType());
        statesDictionary[state.GetType()] = state;
        standIns[state] = replaced;
        if (prepareStates) state.PrepareState();
    }

    /// The variant leaves with its scene; the screen it stood in for is pushed again from then on.
    public void StandDown(State state)
    {
        if (standIns.Remove(state, out var replaced))
        {
            registrationOrder[registrationOrder.IndexOf(state)] = replaced;
            statesDictionary[replaced.GetType()] = replaced;
        }
        else if (!registrationOrder.Remove(state)) return;
        statesDictionary.Remove(state.GetType());
    }

    public State GetStateInstance(Type stateType) =>
        Match(stateType) ?? throw new InvalidOperationException("Requested use of nonexisting state: " + stateType.FullName);

    public T? GetStateInstance<T>() where T : class => GetStateInstance(typeof(T)) as T;

    public bool ContainsState(Type stateType) => Match(stateType) != null;

    public bool ContainsState<T>() => ContainsState(typeof(T));

    public bool IsStateInStack(Type stateType)
    {
        var state = Match(stateType);
        return state != null && stackedStates != null && stackedStates.Contains(state);
    }

    public bool IsStateInStack<T>() => IsStateInStack(typeof(T));

    /// True while a push or pop waits for the next pass.
    public bool HasQueuedTransitions => transitions is { Count: > 0 };

    /// Finishes the current state and empties the stack and the queue, leaving no current state.
    public void Reset()
    {
        if (currentState != null) currentState.FinishState();
        stackedStates?.Clear();
        transitions?.Clear();
        currentState = null;
    }

    /// One pass: apply every queued transition (also those queued meanwhile), then update the top state.
    public void Pump()
    {
        if (transitions == null || !Enabled) return;
        while (transitions.Count > 0) Apply(transitions.Dequeue());
        if (currentState != null) currentState.UpdateState();
    }

    private void Enqueue(Transition transition)
    {
        if (transitions == null)
        {
            Log.Warning("State machine is not initialised yet; transition to " + transition.targetType?.FullName + " ignored.");
            return;
        }
        transitions.Enqueue(transition);
    }

    private void Apply(Transition transition)
    {
        if (transition.mode == Transition.Mode.PUSH) Push(transition.targetType!, transition.startParameter);
        else if (transition.targetType == null) PopOne();
        else PopUntil(transition.targetType);
    }

    private void Push(Type type, StartParameter? parameter)
    {
        // Looked up before anything changes, so a push of an unknown type leaves the top as it was.
        var next = GetStateInstance(type);
        var previous = currentState;
        var restart = previous != null && previous.GetType() == type;
        if (!restart && stackedStates!.Contains(next))
        {
            Log.Warning("State " + type.FullName + " is already in the stack; it is not stacked twice.");
            return;
        }

        if (restart)
        {
            previous!.FinishState();
            stackedStates!.Pop();
        }
        else if (previous != null)
        {
            previous.FreezeState();
        }

        currentState = next;
        try
        {
            next.StartState(parameter);
        }
        catch
        {
            // The failed state never reaches the stack; the state below goes back on top.
            currentState = stackedStates!.Count > 0 ? stackedStates.Peek() : null;
            if (currentState != null) currentState.UnfreezeState();
            throw;
        }
        stackedStates!.Push(next);
    }

    private void PopOne()
    {
        if (currentState == null) return;
        currentState.FinishState();
        stackedStates!.Pop();
        currentState = stackedStates.Count > 0 ? stackedStates.Peek() : null;
        if (currentState != null) currentState.UnfreezeState();
    }

    private void PopUntil(Type type)
    {
        while (currentState != null && !type.IsInstanceOfType(currentState)) PopOne();
        if (stackedStates!.Count == 0) Log.Warning("Popped, but couldn't get to " + type.FullName + "!");
    }

    private State? Match(Type type)
    {
        if (statesDictionary.TryGetValue(type, out var exact)) return exact;
        foreach (var state in registrationOrder)
            if (type.IsInstanceOfType(state)) return state;
        return null;
    }
}
