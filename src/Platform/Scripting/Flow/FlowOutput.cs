namespace Platform.Scripting.Flow;

/// <summary>Where flow leaves a node, to every input connected to it.</summary>
public sealed class FlowOutput(string name, string id) : FlowPort(name, id)
{
    private readonly List<FlowInput> targets = [];

    public void Connect(FlowInput input) => targets.Add(input);

    public void Call(FlowRun flow)
    {
        foreach (var target in targets) target.Call(flow);
    }
}
