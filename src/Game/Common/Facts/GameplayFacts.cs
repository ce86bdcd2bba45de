/*
 * Records which facts hold, each with the contexts that give its details, and tells listeners of
 * changes later. Readers see an addition or removal at once, while TriggerFactListeners only marks
 * the fact; DispatchFacts then groups the marks by listener and makes the calls. Init must run to
 * hook that pass into the engine loop. Start signs up for game callbacks, through which a restart
 * clears the contexts that are not persistent.
 */
using Common.Utils;
using System.Text;
using Common.Behaviours;
using Common.Managers;
using Gameplay;
using Platform.Diagnostics;
using Platform.Storage;
using States;

namespace Common.Facts;

/// The blackboard of what is true right now. Listeners hear of changed facts once a frame, after every update, one call each.
public class GameplayFacts : ComponentSingleton<GameplayFacts>, IGameCallbacksListener
{
    public const string PRINT_FACTS_KEY = "print.facts";

    /// <summary>
    /// Runs at the end of each pass, even when nothing changed, and after the signal contexts are
    /// gone.
    /// </summary>
    public Action? onUpdateFinish;

    // Lists keep insertion order, which the dispatch pass and the context look-ups rely on.
    private readonly Dictionary<Fact, List<FactContext>> factsDictionary = new();
    private readonly Dictionary<Fact, List<IFactChangedListener>> factsToTheirListeners = new();
    /// <summary>
    /// Holds the changed facts in order of their first change; the set beside it keeps a fact from
    /// entering twice.
    /// </summary>
    private readonly List<Fact> factsChanged = new();
    private readonly HashSet<Fact> factsChangedSet = new();
    private readonly List<IFactChangedListener> gatheredListeners = new();
    private readonly Dictionary<IFactChangedListener, HashSet<Fact>> listenersToTheirFacts = new(ReferenceEqualityComparer.Instance);
    private readonly List<Fact> factsToRemove = new();
    private IDisposable? dispatchPass;

    /// <summary>
    /// Returns false when that context is already held. Null becomes a new object each time, so two
    /// calls with null store two plain contexts; AddFactIfNotExisting avoids that.
    /// </summary>
    public bool AddFact(Fact fact, FactContext? context)
    {
        context ??= new FactContext();
        if (!factsDictionary.TryGetValue(fact, out var contexts))
        {
            contexts = new List<FactContext>();
            factsDictionary.Add(fact, contexts);
        }
        if (contexts.Contains(context)) return false;
        contexts.Add(context);
        TriggerFactListeners(fact);
        return true;
    }

    public bool AddFactPersistent(Fact fact, PersistentFactContext? context) => AddFact(fact, context ?? new PersistentFactContext());

    /// <summary>
    /// A fact that already holds keeps its contexts, and the given one is not stored.
    /// </summary>
    public bool AddFactIfNotExisting(Fact fact, FactContext? context) => !FactExists(fact) && AddFact(fact, context);

    public bool AddSignalFact(Fact fact) => AddFact(fact, new SignalFactContext());

    public void SetFact(Fact fact, bool enabled)
    {
        if (enabled) AddFactIfNotExisting(fact, null);
        else RemoveFact(fact);
    }

    /// Adds the context while the fact holds none of its kind, else tells the fact's listeners it changed in place.
    public void AddOrNotify<T>(Fact fact, T context) where T : FactContext
    {
        // When a T is already held, the passed context is not stored, so the change must have been
        // made on the held one.
        if (GetFactContext<T>(fact) == null) AddFact(fact, context);
        else NotifyFactChanged(fact);
    }

    public void SetContext(Fact fact, FactContext context, bool enabled)
    {
        if (enabled) AddFact(fact, context);
        else RemoveFactContext(fact, context);
    }

    /// <summary>
    /// Drops the fact with all its contexts, persistent ones too.
    /// </summary>
    public void RemoveFact(Fact fact)
    {
        if (!factsDictionary.Remove(fact)) return;
        TriggerFactListeners(fact);
    }

    public void RemoveFactContext(Fact fact, FactContext? context)
    {
        if (context == null || !factsDictionary.TryGetValue(fact, out var contexts)) return;
        var removed = contexts.Remove(context);
        // FactExists looks only for the key, so a fact must not stay behind with an empty list.
        if (contexts.Count == 0) factsDictionary.Remove(fact);
        if (removed) TriggerFactListeners(fact);
    }

    public void RemoveFactContexts<T>(Fact fact) where T : FactContext
    {
        if (!factsDictionary.TryGetValue(fact, out var contexts)) return;
        // The copy is needed because RemoveFactContext shortens the list being read.
        foreach (var context in contexts.OfType<T>().ToArray()) RemoveFactContext(fact, context);
    }

    public void ReverseFact(Fact fact)
    {
        if (FactExists(fact)) RemoveFact(fact);
        else AddFact(fact, null);
    }

    public void NotifyFactChanged(Fact fact) => TriggerFactListeners(fact);

    public void TriggerFactListeners(Fact fact)
    {
        if (DeveloperModeBehaviour.isInstance && DeveloperModeBehaviour.get!.isDeveloper && Prefs.GetInt(PRINT_FACTS_KEY, 0) == 1) PrintFacts();
        // Several changes before a pass leave one mark. A fact added and then removed is still
        // reported, so a listener has to ask FactExists and not take the call as proof that the
        // fact holds.
        if (factsChangedSet.Add(fact)) factsChanged.Add(fact);
    }

    public bool FactExists(Fact fact) => factsDictionary.ContainsKey(fact);

    public List<T> GetFactContexts<T>(Fact fact) where T : class =>
        factsDictionary.TryGetValue(fact, out var contexts) ? contexts.OfType<T>().ToList() : new List<T>();

    public T? GetFactContext<T>(Fact fact) where T : class =>
        factsDictionary.TryGetValue(fact, out var contexts) ? contexts.OfType<T>().FirstOrDefault() : null;

    /// <summary>
    /// Facts that already hold are not reported on registering; a listener that needs them has to
    /// read them itself.
    /// </summary>
    public void RegisterFactChangedListener(IFactChangedListener listener, Fact[] facts)
    {
        foreach (var fact in facts)
        {
            if (!factsToTheirListeners.TryGetValue(fact, out var listeners))
            {
                listeners = new List<IFactChangedListener>();
                factsToTheirListeners.Add(fact, listeners);
            }
            if (!listeners.Contains(listener)) listeners.Add(listener);
        }
    }

    public void UnregisterFactChangedListener(IFactChangedListener listener, Fact[]? facts)
    {
        if (facts == null) return;
        foreach (var fact in facts)
            if (factsToTheirListeners.TryGetValue(fact, out var listeners)) listeners.Remove(listener);
    }

    public void PrintFacts()
    {
        var text = new StringBuilder();
        foreach (var (fact, contexts) in factsDictionary)
        {
            text.Append(fact).Append('\n');
            foreach (var context in contexts) text.Append('\t').Append(context.GetType().Name).Append(", ").Append(context.GetContent()).Append('\n');
            text.Append('\n');
        }
        Log.Warning(text.ToString());
    }

    /// The once-a-frame pass: tell listeners, drop signal contexts, then run the end-of-pass hook.
    public void DispatchFacts()
    {
        listenersToTheirFacts.Clear();
        gatheredListeners.Clear();
        foreach (var fact in factsChanged)
        {
            if (!factsToTheirListeners.TryGetValue(fact, out var listeners)) continue;
            foreach (var listener in listeners)
            {
                // The first changed fact found for a listener also fixes its place in the call
                // order.
                if (!listenersToTheirFacts.TryGetValue(listener, out var facts))
                {
                    facts = new HashSet<Fact>();
                    listenersToTheirFacts.Add(listener, facts);
                    gatheredListeners.Add(listener);
                }
                facts.Add(fact);
            }
        }
        // Cleared before the calls, so that facts changed by a listener stay marked for the next
        // pass.
        factsChanged.Clear();
        factsChangedSet.Clear();

        foreach (var listener in gatheredListeners.ToArray())
        {
            // A listener called earlier in this pass may have destroyed this one.
            if (IsGone(listener)) continue;
            listener.OnFactsChanged(listenersToTheirFacts[listener]);
        }

        // Signals last until here so that listeners can still read their contexts. The removal
        // marks no fact, so the end of a signal brings no second call.
        RemoveContexts(c => c.isSignal);
        onUpdateFinish?.Invoke();
    }

    public void RemoveNullListeners()
    {
        var empty = new List<Fact>();
        foreach (var (fact, listeners) in factsToTheirListeners)
        {
            listeners.RemoveAll(IsGone);
            if (listeners.Count == 0) empty.Add(fact);
        }
        foreach (var fact in empty) factsToTheirListeners.Remove(fact);
    }

    public void OnGameSavedFrequent()
    {
    }

    public void OnGameSavedInfrequent()
    {
    }

    public void OnGameplayStarted() => RemoveNullListeners();

    public void OnGameplayRestarted()
    {
        // No fact is marked here, so listeners get no call for what a restart removes.
        RemoveContexts(c => !c.isPersistent);
        RemoveNullListeners();
    }

    public override void Init()
    {
        // After every update, late update and end-of-frame routine of the frame.
        dispatchPass ??= EngineLoop.Add(FramePhase.AfterLateUpdate, DispatchFacts);
    }

    protected override void Start()
    {
        if (!ManagersContainer.isInstance) return;
        var callbacks = Manager.Get<GameCallbacksManager>();
        if (callbacks != null) callbacks.RegisterListener(this);
    }

    protected override void OnDestroy()
    {
        dispatchPass?.Dispose();
        // Null lets a later Init add the pass again.
        dispatchPass = null;
        base.OnDestroy();
    }

    private void RemoveContexts(Predicate<FactContext> predicate)
    {
        factsToRemove.Clear();
        foreach (var (fact, contexts) in factsDictionary)
        {
            contexts.RemoveAll(predicate);
            if (contexts.Count == 0) factsToRemove.Add(fact);
        }
        // Emptied facts are removed only after the loop, so the dictionary keeps its keys while it
        // is being read.
        foreach (var fact in factsToRemove) factsDictionary.Remove(fact);
    }

    /// <summary>
    /// By then obj is a non-null reference, so the comparison can be true only through
    /// EngineObject's own operator; a plain null check would miss such listeners.
    /// </summary>
    private static bool IsGone(IFactChangedListener? listener) => listener == null || (listener is EngineObject obj && obj == null);
}
