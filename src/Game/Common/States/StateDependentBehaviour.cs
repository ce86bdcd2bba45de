using Common.Managers;

namespace States;

/// Destroys its object as soon as the current state is not one of the listed types (exact types).
public class StateDependentBehaviour : Behaviour
{
    public List<Type> requiredStates = new();

    public static void Add(GameObject target, params Type[] states) => target.AddComponent<StateDependentBehaviour>().Init(states);

    public static void Add(GameObject target, Common.Managers.States.State state) => Add(target, state.GetType());

    public void Init(Type[] states) => requiredStates = new List<Type>(states);

    protected override void Update()
    {
        var current = Manager.Get<StateMachineManager>()?.currentState;
        if (current == null || !requiredStates.Contains(current.GetType())) Destroy(GameObject);
    }
}
