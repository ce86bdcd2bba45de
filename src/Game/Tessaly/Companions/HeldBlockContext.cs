using Common.Facts;
namespace Tessaly;

/// The context of the held-block fact: the id the player places.
public class HeldBlockContext : FactContext
{
    public ushort id;

    public HeldBlockContext(ushort id) => this.id = id;

    public override string GetContent() => base.GetContent() + "heldBlock: " + id;
}
