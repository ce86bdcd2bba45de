namespace Platform.Scripting.Flow;

/// <summary>A node of a flow graph: it declares its ports when the graph loads, and its flow inputs run when flow reaches them.</summary>
public abstract class FlowNode
{
    private readonly List<FlowPort> ports = [];

    public IReadOnlyList<FlowPort> Ports => ports;

    /// <summary>Declares the node's ports; called once when the graph is loaded.</summary>
    public abstract void RegisterPorts();

    public T? Port<T>(string id) where T : FlowPort => ports.OfType<T>().FirstOrDefault(p => p.Id == id);

    protected ValueInput<T> AddValueInput<T>(string name, string? id = null) => Add(new ValueInput<T>(name, id ?? name));

    protected ValueOutput<T> AddValueOutput<T>(string name, Func<T> value, string? id = null) => Add(new ValueOutput<T>(name, id ?? name, value));

    protected FlowOutput AddFlowOutput(string name, string? id = null) => Add(new FlowOutput(name, id ?? name));

    protected FlowInput AddFlowInput(string name, Action<FlowRun> run, string? id = null) => Add(new FlowInput(name, id ?? name, run));

    private T Add<T>(T port) where T : FlowPort
    {
        ports.Add(port);
        return port;
    }
}
