namespace Common.Facts;

/// Details attached to a fact; compared by identity, so two contexts with equal contents are two contexts.
public class FactContext
{
    public virtual bool isSignal => false;

    public virtual bool isPersistent => false;

    /// Only for the developer print of the facts.
    public virtual string GetContent() => string.Empty;
}
