namespace Common.Facts;

/// Survives a gameplay restart, which drops every other context.
public class PersistentFactContext : FactContext
{
    public override bool isPersistent => true;
}
