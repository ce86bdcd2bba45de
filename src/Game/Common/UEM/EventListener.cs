/*
 * Pairs a callback with two bit masks, one for how long the listener stays registered and one for
 * which event lifetimes it hears, and compares listeners by callback so the bus can find them in
 * its lists.
 */
namespace UEM;

public class EventListener
{
    public uint Lifetime;
    public uint EventsLifetime;
    public Action<EventContext>? Action;

    public virtual bool CanBeSimpleDeleted => true;

    /// <summary>
    /// One shared bit is enough: a mask of 6 hears lifetimes 2 and 4 but not 1.
    /// </summary>
    public bool CheckEventLifetime(EventContext eventContext) => (EventsLifetime & eventContext.Lifetime) != 0;

    public virtual void TryCall(EventContext eventContext)
    {
        if (Action != null && CheckEventLifetime(eventContext)) Action(eventContext);
    }

    /// True when the callback's owner is a scene object or component that has been destroyed.
    internal bool OwnerDestroyed => Action?.Target is EngineObject owner && owner == null;

    /// <summary>
    /// The masks are left out, and listeners of different classes are never equal even with the
    /// same callback.
    /// </summary>
    public bool IsEqual(EventListener? to) =>
        to is not null && to.GetType() == GetType() && Equals(to.Action, Action);

    public override bool Equals(object? obj) => obj is EventListener other && IsEqual(other);

    public override int GetHashCode() => Action?.GetHashCode() ?? -1;

    public static bool operator ==(EventListener? a, EventListener? b) => a is null ? b is null : a.IsEqual(b);

    public static bool operator !=(EventListener? a, EventListener? b) => !(a == b);
}
