namespace Platform.Scripting.Flow;

/// <summary>A named connection point of a flow node; the id tells ports of one name apart.</summary>
public abstract class FlowPort(string name, string id)
{
    public string Name { get; } = name;
    public string Id { get; } = id;
}
