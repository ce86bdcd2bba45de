namespace Platform.Scripting.Flow;

/// <summary>A value a node reads when it runs: from the connected output, else the value set on the port.</summary>
public sealed class ValueInput<T>(string name, string id) : FlowPort(name, id)
{
    private Func<T>? source;

    public T? DefaultValue { get; set; }

    public void Connect(ValueOutput<T> output) => source = () => output.Value;

    public T? Value => source != null ? source() : DefaultValue;
}
