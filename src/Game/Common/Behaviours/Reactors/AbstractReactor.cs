namespace Common.Behaviours.Reactors;

/// A component that does one visible thing when an authored event binding tells it to.
public abstract class AbstractReactor : Behaviour
{
    public abstract void React();
}
