namespace UEM;

/// Hears only raises of one event object.
public class EventInstanceListener : EventListener
{
    public object? EventInstance;

    public override bool CanBeSimpleDeleted => false;

    public override void TryCall(EventContext eventContext)
    {
        if (ReferenceEquals(EventInstance, eventContext.EventObject)) base.TryCall(eventContext);
    }
}
