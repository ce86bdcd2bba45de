using Platform.Scripting;

namespace Gameplay;

/// The pony's flow graph: each frame it runs the function of its current state, which moves the pony and switches
/// to the other state when the player is far or close again.
public class PonyBrain : Behaviour
{
    public const string WANDER = "Wander";
    public const string FOLLOW = "FollowPlayer";

    private AIcontrollerPet? controller;
    private FlowScript? flow;

    protected override void Start()
    {
        controller = GetComponent<AIcontrollerPet>();
        flow = GetComponent<FlowScript>();
        if (controller != null && controller.currentStateName.Length == 0) controller.SwitchState(WANDER);
    }

    protected override void Update()
    {
        if (controller is not { AIenabled: true } || flow == null) return;
        flow.CallCustomFunction(controller.currentStateName);
    }

    /// The functions the graph is made of, registered on the pony's script.
    public static void Author(FlowScript flow)
    {
        ArgumentNullException.ThrowIfNull(flow);
        flow.RegisterCustomFunction(WANDER, script =>
        {
            if (script.GetComponent<AIcontrollerPet>() is not { } pony) return;
            if (pony.CheckIfPlayerFar()) pony.SwitchState(FOLLOW);
            else pony.Wander();
        });
        flow.RegisterCustomFunction(FOLLOW, script =>
        {
            if (script.GetComponent<AIcontrollerPet>() is not { } pony) return;
            if (pony.CheckIfPlayerClose()) pony.SwitchState(WANDER);
            else pony.FollowPlayer();
        });
    }
}
