namespace Common.Funnels;

/// <summary>One funnel step; its asset name is the step's name on the wire. Gameplay raises it when the step happens.</summary>
public class FunnelEvent : DataAsset
{
    public Action<FunnelEvent>? onRaise;
    public bool debugLogOnRaise = true;

    public void Raise() => onRaise?.Invoke(this);

    public static FunnelEvent Named(string name)
    {
        var step = Create<FunnelEvent>();
        step.Name = name;
        return step;
    }
}
