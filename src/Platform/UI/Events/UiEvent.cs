namespace Platform.UI;

/// <summary>A list of callbacks raised by a control. Listeners set up by a scene's builder are kept apart from
/// those added at run time: <see cref="RemoveAllListeners"/> clears only the run-time ones.</summary>
[Serializable]
public class UiEvent
{
    private readonly List<Action> persistent = new();
    private readonly List<Action> runtime = new();

    /// <summary>Listeners that belong to the scene as built; only <see cref="RemovePersistentListeners"/> takes them away.</summary>
    public int PersistentListenerCount => persistent.Count;
    public int RuntimeListenerCount => runtime.Count;

    public void AddPersistentListener(Action listener) => persistent.Add(listener);

    public void RemovePersistentListeners() => persistent.Clear();

    public void AddListener(Action listener) => runtime.Add(listener);

    public void RemoveListener(Action listener) => runtime.Remove(listener);

    public void RemoveAllListeners() => runtime.Clear();

    /// <summary>Calls the scene's listeners, then the run-time ones, each once, as they were when the call began.</summary>
    public void Invoke()
    {
        if (persistent.Count + runtime.Count == 0) return;
        foreach (var listener in Snapshot()) Call(listener);
    }

    private Action[] Snapshot()
    {
        var all = new Action[persistent.Count + runtime.Count];
        persistent.CopyTo(all);
        runtime.CopyTo(all, persistent.Count);
        return all;
    }

    private static void Call(Action listener)
    {
        // One failing listener must not keep the others from hearing the event.
        try { listener(); }
        catch (Exception e) { Platform.Diagnostics.Log.Exception(e); }
    }
}
