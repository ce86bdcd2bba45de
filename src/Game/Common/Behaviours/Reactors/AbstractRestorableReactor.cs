namespace Common.Behaviours.Reactors;

/// A reactor that can undo what it did, any number of times.
public abstract class AbstractRestorableReactor : AbstractReactor
{
    public abstract void Restore();
}
