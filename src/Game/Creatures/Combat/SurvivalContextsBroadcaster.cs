/*
 * Shares survival state through one lazily created instance, with contexts in a list and callbacks
 * keyed by context type. UpdateContext stores the context if needed, then runs the callbacks of
 * its type, then those registered for all types. Callbacks receive no argument, so a listener
 * reads the state back with GetContext. Registering does not replay a context published earlier; a
 * late listener has to fetch it itself.
 */
using Platform.Diagnostics;

namespace Gameplay;

/// Keeps the latest survival context of every kind and tells the listeners of a kind each time it is published.
public class SurvivalContextsBroadcaster
{
    private static SurvivalContextsBroadcaster? _instance;

    public readonly List<SurvivalContext> survivalContexts = [];
    public Action? onUpdateWhatever;
    public readonly Dictionary<Type, Action> onUpdateContextDictionary = [];

    public static SurvivalContextsBroadcaster instance => _instance ??= new SurvivalContextsBroadcaster();

    // Its listeners and contexts belong to the host that shut down; the next one starts with a broadcaster of its own.
    static SurvivalContextsBroadcaster() => EngineLoop.ShuttingDown += () => _instance = null;

    public void Register(Type kind, Action action)
    {
        // Actions are chained, so one registered twice runs twice per publication and needs two
        // Unregister calls.
        onUpdateContextDictionary[kind] = onUpdateContextDictionary.TryGetValue(kind, out var existing) ? existing + action : action;
    }

    public void Register(IEnumerable<Type> kinds, Action action)
    {
        foreach (var kind in kinds) Register(kind, action);
    }

    public void Register(IReadOnlyList<Type> kinds, IReadOnlyList<Action> actions)
    {
        // Checked before the loop, so a mismatch registers nothing rather than some of the pairs.
        if (kinds.Count != actions.Count)
        {
            Log.Error("contextTypes size must be the same as onContextUpdated size!!! Can not register");
            return;
        }
        for (var i = 0; i < kinds.Count; i++) Register(kinds[i], actions[i]);
    }

    public void Register<T>(Action action) where T : SurvivalContext => Register(typeof(T), action);

    public void RegisterForAll(Action action) => onUpdateWhatever += action;

    public void Unregister(Type kind, Action action)
    {
        // Subtracting the last action yields null; Nothing takes its place so that UpdateContext
        // can call the entry without a null check.
        if (!onUpdateContextDictionary.TryGetValue(kind, out var existing)) return;
        // An entry once made stays, so a later registration appends to it.
        onUpdateContextDictionary[kind] = (existing - action) ?? Nothing;
    }

    public void Unregister(IEnumerable<Type> kinds, Action action)
    {
        foreach (var kind in kinds) Unregister(kind, action);
    }

    public void Unregister(IReadOnlyList<Type> kinds, IReadOnlyList<Action> actions)
    {
        if (kinds.Count != actions.Count)
        {
            Log.Error("contextTypes size must be the same as onContextUpdated size!!! Can not unregister");
            return;
        }
        for (var i = 0; i < kinds.Count; i++) Unregister(kinds[i], actions[i]);
    }

    public void Unregister<T>(Action action) where T : SurvivalContext => Unregister(typeof(T), action);

    public void UnregisterForAll(Action action) => onUpdateWhatever -= action;

    public void UpdateContext<T>(T context) where T : SurvivalContext
    {
        // Compared by reference: publishing the same object again adds no second entry but still
        // notifies.
        if (!survivalContexts.Any(c => ReferenceEquals(c, context))) survivalContexts.Add(context);
        // The key is the compile-time type T, not the object's runtime type, so a context passed
        // through a base-typed variable reaches the base type's listeners. Delegates are
        // immutable, so a listener that registers during this call is first heard at the next
        // publication.
        if (onUpdateContextDictionary.TryGetValue(typeof(T), out var listeners)) listeners();
        onUpdateWhatever?.Invoke();
    }

    /// A producer that goes takes its context along.
    public void RemoveContext(SurvivalContext context) => survivalContexts.Remove(context);

    /// <summary>
    /// The earliest stored match wins, and objects of types derived from T match too; null when
    /// there is none.
    /// </summary>
    public T? GetContext<T>() where T : SurvivalContext => survivalContexts.OfType<T>().FirstOrDefault();

    public SurvivalContext[] GetAllContexts() => [.. survivalContexts];

    public void Clear()
    {
        survivalContexts.Clear();
        onUpdateContextDictionary.Clear();
    }

    private static void Nothing() { }
}
