namespace Platform.Scripting;

/// <summary>Calls a flow script's custom functions by name at their times.</summary>
public sealed class FlowCallTrack(FlowScript target) : KeyedTrack<string>
{
    public FlowScript Target { get; } = target;

    protected override void Fire(string function)
    {
        if (Target != null) Target.CallCustomFunction(function);
    }
}
