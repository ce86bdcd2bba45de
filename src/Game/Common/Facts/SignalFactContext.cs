namespace Common.Facts;

/// Lives until the end of the dispatch pass after it was added: a one-frame event.
public class SignalFactContext : FactContext
{
    public override bool isSignal => true;
}
