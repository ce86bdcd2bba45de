using Common.Facts;
namespace Tessaly;

/// An object that can be used, and what the shared use button runs for it.
public class InteractiveObjectContext : FactContext
{
    public GameObject? obj;
    public Action? useAction;
    public bool allowAsSecondaryAction;
    public bool hideImmediately = true;
    public string customSpriteName = "";

    public override string GetContent() => base.GetContent() + "object: " + (obj != null ? obj.Name : "");
}
