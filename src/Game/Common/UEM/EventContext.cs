namespace UEM;

/// One raise: the event (a copy for value records), who sent it, when, as which type and with which lifetime.
public class EventContext
{
    public object? EventObject;
    public object? Sender;
    public float Timestamp;
    public Type Type;
    public uint Lifetime;

    public EventContext(object? eventObject, object? sender, float timestamp, Type type, uint lifetime)
    {
        EventObject = eventObject;
        Sender = sender;
        Timestamp = timestamp;
        Type = type;
        Lifetime = lifetime;
    }

    /// A value record comes back as a further copy; an object event as itself.
    public T Translate<T>() => (T)EventObject!;

    public override string ToString()
    {
        var lifetime = Enum.IsDefined(typeof(UniversalEventsMagistral.EventLifeTime), Lifetime)
            ? ((UniversalEventsMagistral.EventLifeTime)Lifetime).ToString()
            : Lifetime.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "At {0} {1} send {2} of type {3} with {4} lifetime", Timestamp, Sender, EventObject, Type, lifetime);
    }
}
