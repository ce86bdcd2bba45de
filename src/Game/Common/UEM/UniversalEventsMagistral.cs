/*
 * Carries events from senders to listeners by type and keeps some of them for later queries.
 * RaiseEvent wraps the event in a context, tells the listeners of T and then those of its base
 * classes, and last hands the context to Record, which files it by its lifetime bits. The
 * stored-event queries read those histories back through the parent-to-children map that Record
 * fills. A scene change drops scene listeners and scene history, while engine shutdown clears the
 * instance, so the next use of Instance builds an empty bus.
 */
namespace UEM;

/// The process-wide typed event bus. Main thread only.
public class UniversalEventsMagistral
{
    /// <summary>
    /// The values are bits, so the uint overloads accept combinations. A OneTime event is delivered
    /// but not recorded.
    /// </summary>
    public enum EventLifeTime : uint
    {
        OneTime = 1,
        Scene = 2,
        Game = 4,
        All = uint.MaxValue,
    }

    public enum ListenerLifeTime : uint
    {
        Scene = 1,
        Game = 2,
    }

    public const int DEFAULT_LISTENERS_LIST_SIZE = 10;

    /// The game history keeps this many of the newest events per type, so an event raised every frame cannot grow it without end.
    public const int GAME_HISTORY_LIMIT = 256;

    /// <summary>
    /// A starting capacity for each list, not a limit.
    /// </summary>
    private const int HISTORY_LIST_SIZE = 20;

    private static UniversalEventsMagistral? _Instance;

    private readonly Dictionary<Type, List<EventListener>> _Type2Listeners = new();
    private readonly Dictionary<Type, List<EventContext>> _SceneHistory = new();
    private readonly Dictionary<Type, List<EventContext>> _GameHistory = new();
    /// <summary>
    /// Maps a type to the recorded event types at or below it, itself included. Scene changes leave
    /// it alone, so a listed type may have no scene history.
    /// </summary>
    private readonly Dictionary<Type, List<Type>> _ParentType2Children = new();

    public static UniversalEventsMagistral Instance => _Instance ??= new UniversalEventsMagistral();

    /// <summary>
    /// Lets callers test for the bus without creating it, which reading Instance would do.
    /// </summary>
    public static bool Exist => _Instance != null;

    // Listeners and histories belong to one run of the engine.
    static UniversalEventsMagistral() => EngineLoop.ShuttingDown += () => _Instance = null;

    private UniversalEventsMagistral()
    {
        SceneManager.ActiveSceneChanged += OnActiveSceneChanged;
    }

    public void RegisterForEvent<T>(Action<EventContext> listenerAction, EventLifeTime eventLifetime, ListenerLifeTime listenerLifetime) =>
        RegisterForEvent(typeof(T), listenerAction, (uint)eventLifetime, (uint)listenerLifetime);

    public void RegisterForEvent<T>(Action<EventContext> listenerAction, uint eventLifetime, uint listenerLifetime) =>
        RegisterForEvent(typeof(T), listenerAction, eventLifetime, listenerLifetime);

    public void RegisterForEvent(Type type, Action<EventContext> listenerAction, EventLifeTime eventLifetime, ListenerLifeTime listenerLifetime) =>
        RegisterForEvent(type, listenerAction, (uint)eventLifetime, (uint)listenerLifetime);

    public void RegisterForEvent(Type type, Action<EventContext> listenerAction, uint eventLifetime, uint listenerLifetime)
    {
        var list = ListenersOf(type, 0);
        // Only the callback is compared, so a repeated registration for the type is ignored and
        // the first one keeps its lifetimes.
        if (list.Exists(l => Equals(l.Action, listenerAction))) return;
        list.Add(new EventListener { Lifetime = listenerLifetime, EventsLifetime = eventLifetime, Action = listenerAction });
    }

    public void RegisterForEvent<T>(Action<EventContext> listenerAction, object? instance, ListenerLifeTime listenerLifetime) =>
        RegisterForEvent<T>(listenerAction, instance, (uint)listenerLifetime);

    public void RegisterForEvent<T>(Action<EventContext> listenerAction, object? instance, uint listenerLifetime)
    {
        var list = ListenersOf(typeof(T), DEFAULT_LISTENERS_LIST_SIZE);
        if (list.Exists(l => Equals(l.Action, listenerAction))) return;
        // The All mask lets through an event with any lifetime bit set; the listener then filters
        // by reference to the instance.
        list.Add(new EventInstanceListener
        {
            EventsLifetime = (uint)EventLifeTime.All, Lifetime = listenerLifetime, Action = listenerAction, EventInstance = instance,
        });
    }

    public void UnregisterForEvent<T>(Action<EventContext> listenerAction)
    {
        if (!_Type2Listeners.TryGetValue(typeof(T), out var list)) return;
        // Listeners bound to an instance stay; they are removed by the overload that takes the
        // instance.
        list.RemoveAll(l => l.CanBeSimpleDeleted && Equals(l.Action, listenerAction));
    }

    public void UnregisterForEvent<T>(Action<EventContext> listenerAction, object? instance)
    {
        if (!_Type2Listeners.TryGetValue(typeof(T), out var list)) return;
        list.RemoveAll(l => l is EventInstanceListener bound && Equals(l.Action, listenerAction) && ReferenceEquals(bound.EventInstance, instance));
    }

    public void RaiseEvent<T>(T eventObject, object? sender, EventLifeTime eventLifeTime) => RaiseEvent(eventObject, sender, (uint)eventLifeTime);

    public void RaiseEvent<T>(T eventObject, object? sender, uint eventLifeTime)
    {
        var context = new EventContext(eventObject, sender, Time.Elapsed, typeof(T), eventLifeTime);
        // The walk starts at the compile-time type T, not the object's runtime type, and follows
        // base classes only, so listeners for an interface are not reached. For a struct it goes
        // from T to ValueType to object.
        for (Type? type = typeof(T); type != null; type = type.BaseType)
        {
            if (!_Type2Listeners.TryGetValue(type, out var list) || list.Count == 0) continue;
            // Deliver to a snapshot: a listener may register or unregister others while it is being told.
            foreach (var listener in list.ToArray())
            {
                if (listener.OwnerDestroyed)
                {
                    list.Remove(listener);
                    continue;
                }
                // A listener removed by an earlier callback of this raise is skipped, and one
                // added during it is not in the snapshot, so it first hears the next raise.
                if (list.Contains(listener)) listener.TryCall(context);
            }
        }
        // Recording comes after delivery, so a callback that queries the stored events does not
        // find the one it is being told about.
        Record(context);
    }

    public void RaiseEventDelayed<T>(T eventObject, object? sender, float delayTime, EventLifeTime eventLifeTime)
    {
        // The delay is rounded to whole milliseconds: 0.0004 s becomes 0 and is raised at once, as
        // is a negative delay, while 0.25 s is posted for 250 ms later.
        var ms = (int)Math.Round(delayTime * 1000.0);
        if (ms <= 0)
        {
            RaiseEvent(eventObject, sender, eventLifeTime);
            return;
        }
        MainThread.PostAfter(ms / 1000.0, () => RaiseEvent(eventObject, sender, eventLifeTime));
    }

    /// <summary>
    /// Fills the caller's array from index 0, stops when it is full and returns the number written;
    /// slots past that count keep their old contents.
    /// </summary>
    public int GetStoredEvents<T>(T[] events, Func<T, bool>? filter)
    {
        var count = 0;
        foreach (var e in StoredEvents(filter))
        {
            if (count >= events.Length) break;
            events[count++] = e;
        }
        return count;
    }

    public List<T> GetStoredEventsAlloc<T>(Func<T, bool>? filter) => StoredEvents(filter).ToList();

    public List<EventContext> GetEventContexts()
    {
        var all = new List<EventContext>();
        foreach (var list in _SceneHistory.Values) all.AddRange(list);
        foreach (var list in _GameHistory.Values) all.AddRange(list);
        return all;
    }

    /// Scene and game history of every kept type at or below T, in raise order per type.
    private IEnumerable<T> StoredEvents<T>(Func<T, bool>? filter)
    {
        if (!_ParentType2Children.TryGetValue(typeof(T), out var kept)) yield break;
        // The copies here and below let a filter or the consumer of this lazy sequence raise
        // events, which changes the lists, without breaking the enumeration.
        foreach (var type in kept.ToArray())
        {
            foreach (var history in new[] { _SceneHistory, _GameHistory })
            {
                if (!history.TryGetValue(type, out var list)) continue;
                foreach (var context in list.ToArray())
                {
                    var e = context.Translate<T>();
                    if (filter == null || filter(e)) yield return e;
                }
            }
        }
    }

    private List<EventListener> ListenersOf(Type type, int capacity)
    {
        if (!_Type2Listeners.TryGetValue(type, out var list))
        {
            list = new List<EventListener>(capacity);
            _Type2Listeners.Add(type, list);
        }
        return list;
    }

    private void Record(EventContext context)
    {
        Dictionary<Type, List<EventContext>> history;
        // Game is tested first, so an event with both bits (2 + 4 = 6) is stored once, in the game
        // history, and outlives the scene.
        if ((context.Lifetime & (uint)EventLifeTime.Game) != 0) history = _GameHistory;
        else if ((context.Lifetime & (uint)EventLifeTime.Scene) != 0) history = _SceneHistory;
        else return;

        if (!history.TryGetValue(context.Type, out var list))
        {
            list = new List<EventContext>(HISTORY_LIST_SIZE);
            history.Add(context.Type, list);
        }
        list.Add(context);
        // The oldest entries sit at the front: the 257th event pushes out the first. Scene history
        // has no such cap and is emptied on scene change.
        if (history == _GameHistory && list.Count > GAME_HISTORY_LIMIT) list.RemoveRange(0, list.Count - GAME_HISTORY_LIMIT);

        for (Type? type = context.Type; type != null; type = type.BaseType)
        {
            if (!_ParentType2Children.TryGetValue(type, out var children))
            {
                children = new List<Type>();
                _ParentType2Children.Add(type, children);
            }
            // A type listed twice would make StoredEvents return each of its events twice.
            if (!children.Contains(context.Type)) children.Add(context.Type);
        }
    }

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        // A bus dropped at shutdown is still subscribed to the static event; it detaches itself at
        // the next scene change.
        if (!ReferenceEquals(this, _Instance))
        {
            SceneManager.ActiveSceneChanged -= OnActiveSceneChanged;
            return;
        }
        // The Scene bit decides even when Game is set too, so a mask of 3 is removed here.
        foreach (var list in _Type2Listeners.Values)
            list.RemoveAll(l => (l.Lifetime & (uint)ListenerLifeTime.Scene) != 0);
        _SceneHistory.Clear();
    }
}
