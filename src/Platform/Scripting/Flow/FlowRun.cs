namespace Platform.Scripting.Flow;

/// <summary>One pass of flow through a graph, handed from output to input; it carries the object the graph runs for.</summary>
public sealed class FlowRun(object? owner)
{
    public object? Owner { get; } = owner;
}
