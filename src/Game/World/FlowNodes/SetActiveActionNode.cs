using Platform.Scripting.Flow;

namespace Gameplay;

/// Gives the graph an action that shows or hides an object by the "Active" input read when the action runs.
public sealed class SetActiveActionNode : FlowNode
{
    private ValueInput<bool>? active;
    private Action<GameObject>? setActive;

    public override void RegisterPorts()
    {
        active = AddValueInput<bool>("Active");
        AddValueOutput("Set Active Action", () => setActive ??= target => target.SetActive(active.Value));
    }
}
