namespace Platform.Scripting.Flow;

/// <summary>Where flow enters a node.</summary>
public sealed class FlowInput(string name, string id, Action<FlowRun> run) : FlowPort(name, id)
{
    public void Call(FlowRun flow) => run(flow);
}
