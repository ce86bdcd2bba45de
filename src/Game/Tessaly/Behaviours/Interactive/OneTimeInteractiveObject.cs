namespace Tessaly;

/// An interactive object that goes, with its cell, after its first use.
public class OneTimeInteractiveObject : InteractiveObject
{
    public override void OnUse()
    {
        base.OnUse();
        Destroy();
    }
}
