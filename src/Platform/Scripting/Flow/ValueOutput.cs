namespace Platform.Scripting.Flow;

/// <summary>A value a node gives, worked out each time it is read.</summary>
public sealed class ValueOutput<T>(string name, string id, Func<T> value) : FlowPort(name, id)
{
    public T Value => value();
}
