using Common.Facts;
using Gameplay;

namespace States;

/// The aimed creature of the taming panel, and whether its tame button may show.
public class TameContext : FactContext
{
    public Pettable? pettable;
    public bool tameButtonAllowed;

    public override string GetContent()
    {
        var content = base.GetContent() + "Taming allowed: " + (tameButtonAllowed ? "True" : "False");
        return pettable != null ? content + ", pettable: " + pettable.GameObject.Name : content;
    }
}
